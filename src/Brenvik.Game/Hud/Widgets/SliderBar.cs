namespace Brenvik.Game.Hud;

/// <summary>Marks a slider that the player drags. It has no behaviour of its own.</summary>
public sealed class SliderBar : Component;
