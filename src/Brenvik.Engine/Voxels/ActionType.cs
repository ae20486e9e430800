namespace Brenvik.Engine.Voxels;

/// <summary>What a stroke does inside its shape.</summary>
public enum ActionType
{
    Dig = 0,
    Add = 1,
    Paint = 2,

    /// <summary>Leaves the surface out, or with an opacity of zero or less puts it back.</summary>
    PaintHoles = 3,

    /// <summary>Back to untouched ground.</summary>
    Reset = 4,
    Smooth = 5,
    BETA_Sharpen = 6,
}
