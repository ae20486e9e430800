namespace Brenvik.Bench;

/// <summary>A measured figure, and the most that it should be if there is such a limit.</summary>
internal sealed record Row(string What, double Measured, string Unit, double? Budget = null)
{
    public static string Heading => $"{"",-62}{"measured",14}{"budget",14}";

    public override string ToString() => $"{What,-62}{Amount(Measured),14}{Amount(Budget),14}{(Measured > Budget ? "  OVER" : "")}";

    private string Amount(double? value) => value is null ? "" : FormattableString.Invariant($"{value:0.##} {Unit}");
}
