namespace Cinderline.Minigames.Flyers;

/// <summary>The flyers' design events, whose names depend on the kind and on the world.</summary>
public static class FlyerEvents
{
    /// <summary>Sends the event that is named for the current world, if there is one.</summary>
    public static void GA_WorldDesignEvent(string nomalKey, string ufoKey = "", string assetKey = "")
    {
        if ((InMainWorld ? nomalKey : CurrentWorld == WorldCount._World_1 ? ufoKey : assetKey) is { Length: > 0 } name)
        {
            Track(name);
        }
    }

    public static void Appeared(EUFOType kind)
    {
        switch (kind)
        {
            case EUFOType.Video:
                GA_WorldDesignEvent("UFO_5x_appear", "UFOActivity_specialUFO_appear");
                break;
            case EUFOType.Regular:
                GA_WorldDesignEvent("UFO_nomal_appear", "UFOActivity_nomalUFO_appear");
                break;
            case EUFOType.Rate:
                Track("UFO_like_appear");
                break;
            case EUFOType.Share:
                Track("shareUFO_appear");
                break;
            default:
                OfChest(kind, "appear");
                break;
        }
    }

    /// <summary>Sends a step in the life of a chest.</summary>
    public static void OfChest(EUFOType kind, string step) => Track(kind switch
    {
        EUFOType.VideoChest => $"UFO_VideoChest_{step}",
        EUFOType.ShaerChest => $"UFO_ShareChest_{step}",
        EUFOType.RateChest => $"UFO_RateChest_{step}",
        _ => $"UFO_ufoChest_{step}_{UFOChestService.GetUFOTypeIndex(kind)}",
    });
}
