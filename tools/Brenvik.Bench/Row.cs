namespace Brenvik.Bench;

/// <summary>A measured figure, and its budget if it has one: the most that it should be, or the least.</summary>
internal sealed record Row(string What, double Measured, string Unit, double? Budget = null, bool IsFloor = false)
{
    public static string Heading => $"{"",-62}{"measured",14}{"budget",14}";

    private bool IsMissed => IsFloor ? Measured < Budget : Measured > Budget;

    public override string ToString() => $"{What,-62}{Amount(Measured),14}{Amount(Budget),14}{(IsMissed ? "  MISSED" : "")}";

    private string Amount(double? value) => value is null ? "" : FormattableString.Invariant($"{value:0.##} {Unit}");
}
