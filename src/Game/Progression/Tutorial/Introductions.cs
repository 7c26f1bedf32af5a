using static Cinderline.Progression.Tutorial.UnlockFunction;

namespace Cinderline.Progression.Tutorial;

/// <summary>A new feature that is shown to the player on its own. Stored by value, so a new one takes the next; its turn is its place in <see cref="Introductions"/>.</summary>
internal enum Introduction
{
    Shop = 0,
    TripleProfit = 1,
    DailyEvents = 2,
    Coal = 3,
    Mail = 4,
    Liveries = 5,
    Props = 6,
}

/// <summary>
/// The fourth car opens the shop, the daily events and the mailbox at once, and in one numerical group the triple profit too; the
/// fifth car, which may come before the player has answered them, the coal.
/// Their buttons show as their flags say, but only one of them calls the player at a time, in this order: each one's dot, arrow or
/// light waits until the player has answered the one before, by opening its window once (while it has something to show) or letting
/// its arrow go, or until that one has called for as long as an arrow that may be declined, so that a player who leaves a feature
/// alone is still shown the rest. The
/// mailbox comes after the fourth car's features and before the coal, so that the two never call together. The first chest, the
/// shop's or the first rebirth's, brings a livery and a prop at once: the collection's dot comes first, then the props'. Everything
/// that decides the order is stored, so a game saved on the way resumes where it was.
/// </summary>
internal static class Introductions
{
    private static readonly ImmutableArray<Introduction> InOrder =
    [
        Introduction.Shop, Introduction.TripleProfit, Introduction.DailyEvents, Introduction.Mail, Introduction.Coal, Introduction.Liveries,
        Introduction.Props,
    ];

    private static GuideUnlockData Marks => Record<GuideUnlockData>();

    /// <summary>The introduction that calls the player now; null when none waits for an answer.</summary>
    public static Introduction? Current
    {
        get
        {
            if (!InMainWorld || !Marks.isIntroducingInTurn)
            {
                return null;
            }

            foreach (var introduction in InOrder)
            {
                if (IsOffered(introduction) && !IsAnswered(introduction))
                {
                    return introduction;
                }
            }

            return null;
        }
    }

    /// <summary>Whether nothing ahead of <paramref name="introduction"/> still waits for an answer.</summary>
    public static bool HasTurn(Introduction introduction) => Current is not { } current || InOrder.IndexOf(current) >= InOrder.IndexOf(introduction);

    /// <summary>
    /// The player has opened the window of <paramref name="introduction"/>. It counts as the answer only while the feature has
    /// something to show: the collection opened for its milestones before the first livery has not answered the livery.
    /// </summary>
    public static void Answer(Introduction introduction)
    {
        if (!IsOffered(introduction))
        {
            return;
        }

        switch (introduction)
        {
            case Introduction.Mail:
                Marks.isMailSeen = true;
                break;
            case Introduction.Liveries:
                Marks.isLiveriesSeen = true;
                break;
            case Introduction.Props:
                Marks.isPropsSeen = true;
                break;
        }
    }

    /// <summary>Counts the seconds for which the introduction whose turn it is has called; true when its turn has passed.</summary>
    public static bool Count(double seconds)
    {
        if (Current is not { } current)
        {
            return false;
        }

        var called = Marks.introductionSeconds;
        while (called.Count <= (int)current)
        {
            called.Add(0);
        }

        called[(int)current] += seconds;
        return HasCalledTooLong(current);
    }

    /// <summary>The button of the triple profit shows: with the sixth car, or in the old numerical group with the fourth.</summary>
    public static bool TripleProfitShows => Sdk.GetABTestVersionNumberical() switch
    {
        CustomABTest.Ver_Numerical_New => Has(Unlock6Line),
        CustomABTest.Ver_Numerical_Old => Has(Unlock3LineID),
        _ => false,
    };

    private static bool IsOffered(Introduction introduction) => introduction switch
    {
        Introduction.Shop => Has(Unlock4Line) || Has(GetFirstBooster) || Has(OpenChest),
        Introduction.TripleProfit => TripleProfitShows,
        Introduction.DailyEvents => Has(Unlock4Line) && Service<RedDotService>().HasDailyEvents,
        Introduction.Mail => Has(Unlock4Line) && Service<RedDotService>().HasMailWaiting,
        Introduction.Coal => Has(Unlock5Line),
        Introduction.Liveries => Service<RedDotService>().SetAssetRedPoint(),
        Introduction.Props => Service<PropsService>().UserDataCount > 0,
        _ => false,
    };

    private static bool IsAnswered(Introduction introduction) => HasCalledTooLong(introduction) || introduction switch
    {
        Introduction.Shop => Has(FirstToShop),
        Introduction.TripleProfit => Has(OpenX3Panel) || Service<ArrowService>().GetArrowStateIsClosed(ArrowTypeEnum.X3Enter),
        Introduction.DailyEvents => Marks.isDailyEventsSeen,
        Introduction.Mail => Marks.isMailSeen,
        Introduction.Coal => Marks.isCoalSeen,
        Introduction.Liveries => Marks.isLiveriesSeen,
        Introduction.Props => Marks.isPropsSeen,
        _ => true,
    };

    private static bool HasCalledTooLong(Introduction introduction) =>
        Marks.introductionSeconds.ElementAtOrDefault((int)introduction) >= ArrowService.DeclinedAfterSeconds;

    private static bool Has(UnlockFunction flag) => Service<PlayerGuideService>().GetUnlock(flag);
}
