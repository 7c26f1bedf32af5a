namespace Cinderline.Economy.Lines;

/// <summary>The table and the save records of the production lines.</summary>
public static class ProduceData
{
    public static ImmutableArray<string> AllMulTypeStrArray => MultiplierKeys.All;

    /// <summary>The economy of one line, before any multiplier.</summary>
    public sealed class BaseData
    {
        /// <summary>The unlock price, and the base of the level price.</summary>
        public double price;

        /// <summary>What each level multiplies the price by; above 1.</summary>
        public float priceFactor;

        /// <summary>The profit of one cycle at level 1.</summary>
        public double profit;

        /// <summary>The length of a cycle in seconds.</summary>
        public float interval;

        public int special;
    }

    /// <summary>One row per line, in line order.</summary>
    [ConfigStruct("ProductionCongigData", GetCusAdressEnum.Entries.ProductionData, TiedToTheGame = true)]
    public sealed class ProductionCongigData(string json) : BasicDataEntity
    {
        public List<BaseData> data { get; } = VariantRows<BaseData>(json);
    }

    /// <summary>The lines of one world.</summary>
    [DataStruct("ProductionDataClass", "ZoRavovUrodu.ProduceData+ProductionDataClass")]
    public sealed class ProductionDataClass : WrappedRecord<ProductionDataClass.Stored>
    {
        private const int ExpressCars = 3;

        public List<SingleProductionLine> ProductionDataList = [];

        private static bool IsExpress => CurrentWorld == WorldCount._World_3;

        protected override void Restore(Stored stored)
        {
            ProductionDataList = stored.productionDataList.ToList();
            var tail = TailId();
            foreach (var (id, line) in ProductionDataList.Index())
            {
                // A line is its place in the list, whatever id a damaged text gives it.
                (line.ID, line.trainType) = (id, CarKind(id, isTail: id == tail));
            }

            var rows = Table<ProductionCongigData>().data;
            PadRows(ProductionDataList, rows.Count, id => NewLine(id, rows[id]));
        }

        protected override Stored Store() => new() { productionDataList = new(ProductionDataList) };

        private static ETrainType CarKind(int id, bool isTail) => id == 0 ? ETrainType.Head : isTail ? ETrainType.Tail : ETrainType.Body;

        private static int TailId() => (IsExpress ? ExpressCars : Table<ProductionCongigData>().data.Count) - 1;

        private static SingleProductionLine NewLine(int id, BaseData row)
        {
            var active = id < (IsExpress ? ExpressCars : 1);
            var line = new SingleProductionLine
            {
                ID = id,
                Active = active,
                Level = active ? 1 : 0,
                OutTime = row.interval,
                CurrentOutTime = row.interval,
                TargetLevel = 1,
                CurrentCost = row.price,
                CurrentProfit = row.profit,
                trainType = CarKind(id, isTail: id >= TailId()),
            };
            MilestoneStart.Apply(line);
            return line;
        }

        /// <summary>The record's shape in the save.</summary>
        public sealed class Stored
        {
            public SerializationArray<SingleProductionLine> productionDataList = new();
        }
    }

    /// <summary>The multipliers of every line of one world, by key.</summary>
    [DataStruct("AllProductionMulTypeData", "ZoRavovUrodu.ProduceData+AllProductionMulTypeData")]
    public sealed class AllProductionMulTypeData : WrappedRecord<AllProductionMulTypeData.Stored>
    {
        public List<OrderedDictionary<string, double>> usList = [];

        protected override void Restore(Stored stored)
        {
            usList = [.. stored.userDataDicList.Take(LineIds.Count).Select(line => line.ToDic())];
            PadRows(usList, LineIds.Count, _ => []);
            foreach (var line in usList)
            {
                foreach (var key in MultiplierKeys.All)
                {
                    line.TryAdd(key, 1);
                }
            }
        }

        protected override Stored Store() => new() { userDataDicList = usList.ConvertAll(Wrap) };

        private static SerializationDictionary<string, double> Wrap(OrderedDictionary<string, double> line) => new(line);

        /// <summary>The record's shape in the save.</summary>
        public sealed class Stored
        {
            public List<SerializationDictionary<string, double>> userDataDicList = [];
        }
    }
}
