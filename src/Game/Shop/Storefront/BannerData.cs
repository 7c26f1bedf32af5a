namespace Cinderline.Shop.Storefront;

/// <summary>A pack on one of the shop's banners.</summary>
public sealed class BannerData
{
    public const int NoCap = -1;

    public readonly int Id;

    /// <summary>The store's name for the pack.</summary>
    public readonly string packName;

    public readonly string StartTime;
    public readonly string EndTime;

    /// <summary>How many times it can be bought, or <see cref="NoCap"/>.</summary>
    public readonly int PackCap;

    public readonly float price;
    public readonly List<RewardTriple> Rewards;
    public readonly string AdsName;
    public readonly int NeedAdsNum;

    public BannerData(BannerOriginConfig row)
    {
        Id = row.ID;
        packName = row.packName;
        StartTime = row.StartTime;
        EndTime = row.EndTime;
        PackCap = row.PackCap;
        price = row.price;
        AdsName = row.AdsName;
        NeedAdsNum = row.NeedAdsNum;
        Rewards = [new(row.Type1, row.Para1, row.Num1), new(row.Type2, row.Para2, row.Num2), new(row.Type3, row.Para3, row.Num3)];
        Rewards.RemoveAll(reward => reward.Argu1.Length == 0);
        TypeList = Rewards.ConvertAll(reward => reward.Argu1);
        ParaList = Rewards.ConvertAll(reward => reward.Argu2);
        NumList = Rewards.ConvertAll(reward => reward.Argu3);
    }

    public string NameKey => $"banner_{packName}";

    /// <summary>The key of the pack's sprite.</summary>
    public string Picture => $"shop_banner_{packName}";

    public List<string> TypeList { get; }

    public List<string> ParaList { get; }

    public List<int> NumList { get; }
}
