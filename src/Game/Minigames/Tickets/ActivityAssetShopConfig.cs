namespace Cinderline.Minigames.Tickets;

/// <summary>The offers of the lottery ticket shop, in the order shown.</summary>
[ConfigStruct("ActivityAssetShopConfig", GetCusAdressEnum.Entries.TicketExchangeAssetData)]
public sealed class ActivityAssetShopConfig(string json) : BasicDataEntity
{
    public readonly List<ExchangeData> configs = Rows<ExchangeData>(json);
}
