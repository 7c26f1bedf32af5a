namespace Cinderline.Minigames.Flyers;

/// <summary>How often objects fly, of which kinds, and what they pay. Only the first row is used.</summary>
[ConfigStruct("UFOSlotData", GetCusAdressEnum.Entries.UFOSlotData)]
public sealed class UFOSlotData(string json) : BasicDataEntity
{
    /// <summary>The settings of the current world.</summary>
    public static UFOSlotBase Current => Table<UFOSlotData>().Datas[0];

    public List<UFOSlotBase> Datas { get; } = Rows<UFOSlotBase>(json);

    /// <summary>The settings of one world.</summary>
    public sealed class UFOSlotBase
    {
        public int world;

        /// <summary>Seconds between draws.</summary>
        public int ufoInterval;

        // The weight of each kind in the draw.
        public int ufoVideoSlot;
        public int ufoRegularSlot;
        public int ufoRateSlot;
        public int ufoShareSlot;
        public int VideoChestSlot;
        public int ShareChestSlot;
        public int RateChestSlot;
        public int ufo1ChestSlot;
        public int ufo2ChestSlot;
        public int ufo3ChestSlot;

        // A money reward is worth this many seconds of earnings.
        public int ufoRewardMin;
        public int ufoRewardMax;

        public int ufoCrystalBonus;
        public int ufoShareMaxAppear;
        public int VideoChestBonus;
        public int ShareChestCrystalBonus;
        public int ShareChestMaxAppear;

        /// <summary>The shortest life of a flying object, in seconds.</summary>
        public int ufoTimeFloor;

        // Timed chests: how many a day, the minutes until they open, and the diamonds to skip the whole wait.
        public int ufo1ChestMaxAppear;
        public int ufo2ChestMaxAppear;
        public int ufo3ChestMaxAppear;
        public int ufo1ChestTime;
        public int ufo2ChestTime;
        public int ufo3ChestTime;
        public int ufo1GemTime;
        public int ufo2GemTime;
        public int ufo3GemTime;

        /// <summary>The most objects in the air at once.</summary>
        public int ApperMax;

        /// <summary>1 keeps the clock of the next draw running while an object flies.</summary>
        public int Recurring;

        public float ufoVideoBouns;
    }
}
