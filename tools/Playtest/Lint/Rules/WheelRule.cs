namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Both wheels have a prize for each slot, every prize can be paid, and the booth has its four offers, each with its name.</summary>
public sealed class WheelRule : ILintRule
{
    private const int Slots = 8;
    private const int Offers = 4;

    public IEnumerable<string> Check(LintContext lint)
    {
        var prizes = lint.Rows<TurntableConfigBaseData>("TurntableData");
        if (prizes.Count != Slots || prizes.DistinctBy(row => (row.Type, row.Num)).Count() != Slots)
        {
            yield return $"TurntableData needs {Slots} distinct rows";
        }

        var minutes = lint.Rows<BoosterItem>("BoosterItemData").ConvertAll(booster => booster.RewardNum);
        foreach (var row in prizes.Where(row => row.Type == TurntableConfigBaseData.Money && !minutes.Contains(row.Num * 60)))
        {
            yield return $"TurntableData: no booster lasts {row.Num} hours";
        }

        var liveries = lint.Rows<AssetsJsonBaseData>("AssetsData").Count;
        foreach (var row in lint.Rows<AssetTurntableJsonBase>("TurntableData_ActivityAsset"))
        {
            if (new AssetTurntable(row) is not { rewardIDs: { Count: Slots } ids, rewardChances.Count: Slots, totalChance: > 0 } || ids.Max() >= liveries)
            {
                yield return $"TurntableData_ActivityAsset: spin {row.TurnCount} needs {Slots} liveries that exist, with their chances";
            }
        }

        var offers = lint.Rows<ExchangeData>("TicketExchangeAssetData");
        if (offers.Count != Offers)
        {
            yield return $"TicketExchangeAssetData needs {Offers} rows";
        }

        // The booth names its diamond offers by their prices; one at another price would stand there without a name.
        const int Small = UI_LotteryExchange_item_Mono.SmallOfferPrice, Large = UI_LotteryExchange_item_Mono.LargeOfferPrice;
        foreach (var offer in offers.Where(offer => offer.Type is not (LotteryTickets.FreeOffer or LotteryTickets.MoneyOffer)
            && offer.Price is not (Small or Large)))
        {
            yield return $"TicketExchangeAssetData: the offer of {offer.TicketNum} tickets for {offer.Price} diamonds has no name, since the booth "
                + $"names only those for {Small} and {Large} ({nameof(UI_LotteryExchange_item_Mono)})";
        }
    }
}
