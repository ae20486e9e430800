namespace Brenvik.Game.Economy;

/// <summary>How the economy takes toilet paper, and how it says no.</summary>
public static class Till
{
    /// <summary>Takes a price that the player can pay, and reports what it went on.</summary>
    public static bool TryCharge(int price, string purpose)
    {
        if (GameManager.Model.CurToiletPaper < price)
            return false;

        FirebaseManager.SpendMoneyEvent(price, purpose, GameManager.Instance.ReportedPlayTime);
        GameManager.Model.DecreasePaperToilet(price);
        return true;
    }

    /// <summary>Takes a table's price, in toilet paper or in gems, if the player can pay it. Only gems are reported.</summary>
    public static bool TryPay(ResourceType currency, float price, string gemPurpose)
    {
        if (currency == ResourceType.Dollar)
            return GameManager.Model.TryConsumeDollar(price, gemPurpose);
        if (currency != ResourceType.ToiletPaper || GameManager.Model.CurToiletPaper < price)
            return false;

        GameManager.Model.DecreasePaperToilet(price);
        return true;
    }

    public static void Refuse(string reason) => GUIManager.Instance.SetMessage($"<color=red>{reason}</color>");
}
