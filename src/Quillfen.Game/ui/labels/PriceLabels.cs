namespace Quillfen;

/// <summary>How a price reads on a button.</summary>
static class PriceLabels
{
    /// <summary>Writes a caption over a price, which is red if it can't be paid.</summary>
    public static void WritePrice(this Label label, string caption, int cost, ResourceType type, bool canPay)
    {
        if (canPay)
            label.Write($"{caption}\n{cost}{type.UpgradeIconText}");
        else
            label.Write($"{caption}\n<color=red>{cost}</color>{type.UpgradeIconText}");
    }
}
