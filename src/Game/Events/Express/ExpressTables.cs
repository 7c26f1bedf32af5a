/*
 * Loads the event's tables and finds rows in them by id, level or name. Load must have called back
 * before anything else is used, because the columns do not exist until then. A search takes the
 * first matching row; when there is none the Row has index -1 and throws once a cell is read.
 */
namespace Cinderline.Events.Express;

/// <summary>The tables of the express event.</summary>
public sealed class ExpressTables
{
    private readonly CommonConfig birds = new();
    private readonly CommonConfig waves = new();
    private readonly CommonConfig grades = new();
    private readonly CommonConfig difficulties = new();
    private readonly CommonConfig skills = new();
    private readonly CommonConfig buffs = new();
    private readonly CommonConfig rewards = new();

    public int LastWave => waves.Largest("ID");

    public int LastGrade => grades.Largest("lv");

    public int LastDifficulty => difficulties.Largest("ID");

    public IEnumerable<string> BuffNames => buffs._data["Name"];

    /// <param name="loaded">Called once all have arrived.</param>
    public void Load(Action loaded)
    {
        (CommonConfig Table, string Key)[] all =
        [
            (birds, "ActivityBird"), (waves, "ActivityBird_refresh"), (grades, "ActivityTrain_grade"), (difficulties, "ActivityDifficulty"),
            (skills, "ActivitySkill"), (buffs, "ActivityBuff"), (rewards, "ActivityReward"),
        ];
        // Shared by the callbacks and set to the full count before the first load, so a load that
        // finishes at once cannot bring it to zero early.
        var waiting = all.Length;
        foreach (var (table, key) in all)
        {
            table.Load(key, _ =>
            {
                if (--waiting == 0)
                {
                    loaded();
                }
            });
        }
    }

    public CommonConfig.Row Bird(int type) => birds.Find("ID", type);

    public CommonConfig.Row Wave(int number) => waves.Find("ID", number);

    public CommonConfig.Row Grade(int level) => grades.Find("lv", level);

    public CommonConfig.Row Difficulty(int difficulty) => difficulties.Find("ID", difficulty);

    /// <summary>
    /// Starts at the first row of the skill and takes the next one with the level, so a skill's
    /// rows must stand together. With ids 1, 1, 2, 2 and levels 1, 2, 1, 2, skill 2 at level 1
    /// starts at index 2 and finds it there.
    /// </summary>
    public CommonConfig.Row Skill(int id, int level) => skills.Find("LV", level, skills.Find("ID", id).Index);

    public CommonConfig.Row Buff(string name) => buffs.Find("Name", name);
}
