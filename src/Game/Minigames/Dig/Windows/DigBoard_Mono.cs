namespace Cinderline.Minigames.Dig.Windows;

/// <summary>What sets the treasure hunt's board apart from the robber's.</summary>
/// <param name="StepText">The key of the text that counts the digs left.</param>
/// <param name="Pieces">The sprite keys of the four pieces.</param>
public sealed record DigVariant(string StepText, ImmutableArray<string> Pieces);

/// <summary>The board of a dig game. It plays one game through and hands each result to its window.</summary>
public sealed class DigBoard_Mono : DigBoard_wire
{
    private const double PauseSeconds = 1;
    private const float EffectLift = 50;
    private const string Trophy = "10";

    private static readonly ImmutableArray<string> soundArray = ["MiniGameDig_1", "MiniGameDig_2"];

    private DigVariant variant = null!;
    private CompositeDisposable opening = [];
    private Action<HuntPopupTypeEnum> showResult = null!;
    private Action? onWon;
    private IDisposable? pending;

    /// <summary>
    /// What this game has cost the player, owed back until the next dig: a kill before it takes away a game that nothing has been
    /// seen of, never its price, and a kill after it cannot undo a dig that went badly.
    /// </summary>
    private OwedReward? cost;

    /// <summary>What counts the game as played, once its start is spent.</summary>
    private Action? onSpent;

    public DigGame Game { get; private set; } = new([]);

    /// <summary>
    /// Starts a new game, which lasts as long as the window's <paramref name="bag"/>. <paramref name="won"/> runs as soon as the last
    /// piece is found; the result shows a pause later, if the window is still open by then. <paramref name="paid"/> is what starting
    /// the game cost, owed back until the first dig or until the game is left, in the frame that does so, which then runs
    /// <paramref name="spent"/>: a game whose start a kill gives back has not been played.
    /// </summary>
    public void Begin(
        DigVariant look, CompositeDisposable bag, Action<HuntPopupTypeEnum> onResult, Action? won = null, OwedReward? paid = null, Action? spent = null)
    {
        (variant, opening, showResult, onWon, cost, onSpent) = (look, bag, onResult, won, paid, spent);
        bag.Add(Disposable.Create(Spent));
        var layouts = Table<HuntConfigs>().configs;
        Game = new(layouts[Dice.Range(0, layouts.Count)].sortID);
        foreach (var (index, cell) in view_Cell.Index())
        {
            cell.ReSetItem();
            bag.On(cell.button_Ground.Clicked, () => ItemClick(index + 1));
        }

        UpdateDynamicInfo();
        bag.On(Wallet.DiamondChange, () => text_Diamonds.Text = MathfDouble.Figure(Wallet.GetDiamond()));
        var audio = Service<GameAudioService>();
        audio.StopDynamic();
        bag.Add(Disposable.Create(audio.RestoreDynamic));
        Array.ForEach(particles_Gleam, gleam => gleam.Stop());
    }

    /// <summary>Diamonds paid for more digs, owed back until the next dig.</summary>
    public void PaidForDigs(int diamonds)
    {
        if (cost is null)
        {
            cost = OwedRewards.Owe(new() { diamonds = diamonds });
        }
        else
        {
            cost.diamonds += diamonds;
        }
    }

    public void ADSRestoreHuntStep()
    {
        Game.GrantExtraDigs();
        UpdateDynamicInfo();
    }

    public void QuitHunt()
    {
        Game.GiveUp();
        RecordRewardItem();
    }

    private static void PlayAt(ParticleEmitter effect, Node cell)
    {
        effect.Node.Position = cell.Position;
        effect.Node.Y += EffectLift;
        effect.Play();
    }

    private void ItemClick(int itemID)
    {
        if (!Game.CanDig(itemID))
        {
            return;
        }

        var chance = Game.canUseADS ? "treasure_freeChance" : "treasure_moreChance";
        var result = Game.Dig(itemID);
        Spent();
        var cell = view_Cell[itemID - 1];
        if (Uncover(itemID))
        {
            PlayAt(particles_baoxing, cell.Node);
            PlayAt(particles_Gleam[Game.curRewardCount - 1], cell.Node);
            PlaySound("MiniGameGetChest");
        }
        else
        {
            PlayAt(particles_Smoke, cell.Node);
            PlaySound(soundArray[Dice.Range(0, soundArray.Length)]);
        }

        UpdateDynamicInfo();
        if (result is { } stop)
        {
            Track(chance + (Game.IsWon ? "_success" : "_fail"));
            Stop(stop);
        }
    }

    private void Stop(HuntPopupTypeEnum result)
    {
        if (result == HuntPopupTypeEnum.Fail)
        {
            RecordRewardItem();
            return;
        }

        Later(() => showResult(result));
        if (result == HuntPopupTypeEnum.Success)
        {
            onWon?.Invoke();
            MainRecord<TrophyDataSystem>().OnTrophyProgressChange(
                Trophy, nameof(E_TrophyEvemt.trophy_text10), 1, E_TrophyBoolType.greaterThan, _Save: true, _NotRecord: false);
        }
    }

    /// <summary>The game's cost is spent: nothing of it is owed back from now on.</summary>
    private void Spent()
    {
        OwedRewards.Settle(cost);
        cost = null;
        var played = onSpent;
        onSpent = null;
        played?.Invoke();
    }

    /// <summary>Shows the pieces that were missed one by one, and then the loss.</summary>
    private void RecordRewardItem() => RevealNext(new(Game.Buried));

    private void RevealNext(Queue<int> rewardItems) => Later(() =>
    {
        if (rewardItems.TryDequeue(out var cell))
        {
            Uncover(cell);
            RevealNext(rewardItems);
        }
        else
        {
            showResult(HuntPopupTypeEnum.Fail);
        }
    });

    private void Later(Action step)
    {
        pending?.Dispose();
        pending = opening.After(PauseSeconds, step);
    }

    /// <summary>True when the cell hid a piece.</summary>
    private bool Uncover(int itemID)
    {
        var piece = Game.GetRewardID(itemID) is { } index ? Icon(variant.Pieces[index]) : null;
        view_Cell[itemID - 1].Flop(piece);
        return piece is not null;
    }

    private void UpdateDynamicInfo()
    {
        text_Steps.Text = TrFormat(variant.StepText, Game.curHuntStep);
        foreach (var (index, mark) in image_Point.Index())
        {
            mark.SetActive(index < Game.curRewardCount);
        }
    }
}
