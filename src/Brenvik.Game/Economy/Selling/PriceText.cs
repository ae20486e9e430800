namespace Brenvik.Game.Economy.Selling;

/// <summary>Amounts after their currency's icon. They are not rounded: the computer pays fractions.</summary>
public static class PriceText
{
    public static string Cash(float amount) => $"<sprite name=icon_cash>{amount}";

    // The closing tag ends a colour opened before the amount; with none open, it does nothing.
    public static string Gems(float amount) => $"<sprite name=icon_gem>{amount}</color>";

    /// <summary>Whichever of the two are above 0; empty if neither is.</summary>
    public static string Total(float gems, float cash) => (gems > 0, cash > 0) switch
    {
        (true, true) => $"{Gems(gems)} + {Cash(cash)}",
        (true, false) => Gems(gems),
        (false, true) => Cash(cash),
        _ => "",
    };
}
