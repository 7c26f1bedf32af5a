using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderline.Tests.Engine.Storage;

public class JsonTests
{
    [Fact]
    public void WritesFieldsOnlyWithEnumsAsNumbersAndNullListsEmpty() =>
        Assert.Equal("""{"Day":2,"Amount":7,"Name":"车","Ids":[],"Kept":[1]}""", Json.Write(new Row { Day = DayOfWeek.Tuesday }));

    [Theory]
    [InlineData(0.1 + 0.2)]
    [InlineData(double.MaxValue)]
    [InlineData(double.PositiveInfinity)]
    public void DoublesComeBackExactly(double amount) =>
        Assert.Equal(amount, Json.Read<Row>(Json.Write(new Row { Amount = amount })).Amount);

    [Fact]
    public void MissingAndNullMembersKeepTheirDefaults()
    {
        var row = Json.Read<Row>("""{"Name":null,"Kept":[4,5],"Retired":1}""");

        Assert.Equal((7, "车"), (row.Amount, row.Name));
        Assert.Equal([4, 5], row.Kept);
    }

    [Fact]
    public void AWrapperWithoutAPlainConstructorIsToldBeforeWritingAndAfterReading()
    {
        var text = Json.Write(new NamedWrapper([3, 4]));

        Assert.Equal("""{"stored":[3,4]}""", text);
        Assert.Equal([3, 4], Json.Read<NamedWrapper>(text).Live);
    }

    [Fact]
    public void PreparingARecordWritesItAsASaveWouldAndLeavesItsValues()
    {
        var wrapper = new NamedWrapper([5]);

        Json.Prepare(wrapper);

        Assert.Equal([5], wrapper.Live);
        Assert.Equal("""{"stored":[5]}""", Json.Write(wrapper));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Amount\":")]
    [InlineData("[1]")]
    [InlineData("{\"Amuont\":1}")]
    public void RefusesWhatIsNotTheRecord(string text) => Assert.ThrowsAny<JsonException>(() => Json.ReadStrict<Row>(text));

    // What the game writes, one member short at the top or in a row of a list, an amount out of bounds, and a member since dropped.
    [Theory]
    [InlineData("""{"Rows":[{"Weight":1,"Note":"a"}],"Total":2}""", true)]
    [InlineData("""{"Rows":[{"Weight":1,"Note":"a"}],"Total":2,"Dropped":0}""", true)]
    [InlineData("""{"Rows":[{"Weight":1}],"Total":2,"Later":3}""", true)]
    [InlineData("""{"Rows":[{"Weight":1,"Note":"a"}],"Later":3}""", false)]
    [InlineData("""{"Rows":[{"Note":"a"}],"Total":2,"Later":3}""", false)]
    [InlineData("""{"Rows":[],"Total":-1}""", false)]
    [InlineData("""{"Rows":[],"Total":"NaN"}""", false)]
    [InlineData("""{"Rows":{},"Total":2}""", false)]
    public void AStoredTextMustBeWhatTheGameWrites(string text, bool isWhole)
    {
        var read = Xunit.Record.Exception(() => Json.ReadStored<Stored>(text));

        Assert.Equal(isWhole, read is null);
        Assert.True(isWhole || read is JsonException);
    }

    // The values that a member's type rules out, at the top, in a row of a list, as an item of a list or a queue, and as a
    // dictionary's key or in its value; a signed number, and a member of an other build whatever it holds, stay accepted.
    [Theory]
    [InlineData("""{"Day":6,"Sides":3,"Rate":0.5,"Offset":-4,"Counts":[0,2],"Days":{"Monday":[1]},"Waiting":[4],"Dropped":-5}""", true)]
    [InlineData("""{"Day":7}""", false)]
    [InlineData("""{"Day":-1}""", false)]
    [InlineData("""{"Sides":8}""", false)]
    [InlineData("""{"Rate":"NaN"}""", false)]
    [InlineData("""{"Rate":1e309}""", false)]
    [InlineData("""{"Rate":"-Infinity"}""", false)]
    [InlineData("""{"Counts":[1,-1]}""", false)]
    [InlineData("""{"Days":{"9":[1]}}""", false)]
    [InlineData("""{"Days":{"Monday":[-2]}}""", false)]
    [InlineData("""{"Rows":[{"Weight":-3}],"Total":0}""", false)]
    [InlineData("""{"Waiting":[-3]}""", false)]
    public void AValueOutsideWhatTheGameWritesIsRefusedWhateverItsType(string text, bool isWhole) =>
        Assert.Equal(isWhole, Xunit.Record.Exception(() => Json.ReadStored<Valued>(text)) is null);

    // A record is read against the tables of the game it is read for; a thread without one, preparing shapes, has none to look at.
    [Fact]
    public void AnIdThatNamesNoRowIsRefusedInAGame()
    {
        const string odd = """{"Evens":[2,3]}""";
        Assert.Equal([2, 3], Json.ReadStored<Named>(odd).Evens);

        using var game = new BareGame();
        Assert.Equal([2, 4], Json.ReadStored<Named>("""{"Evens":[2,4]}""").Evens);
        Assert.Throws<JsonException>(() => Json.ReadStored<Named>(odd));
    }

    // Read for its shape alone, a value that the game never writes keeps a new record's, and so does a list that holds one at any
    // depth, while an object around it keeps its other members; a member that is missing or of another JSON type still refuses it.
    [Fact]
    public void ReadForItsShapeAloneATextKeepsWhatIsSoundAndANewRecordsValuesForTheRest()
    {
        const string text = """
            {"Day":9,"Sides":3,"Rate":"NaN","Offset":-4,"Counts":[1,-1],"Days":{"Monday":[2]},"Rows":[{"Weight":1},{"Weight":-3}],
             "Waiting":[4],"Inner":{"Rows":[{"Weight":-1}],"Total":5}}
            """;
        using var game = new BareGame();
        Assert.Throws<JsonException>(() => Json.ReadStored<Valued>(text));

        var read = Json.ReadingShapeOnly(() => Json.ReadStored<Valued>(text));

        Assert.Equal((default(DayOfWeek), Side.Left | Side.Right, 0f, -4), (read.Day, read.Sides, read.Rate, read.Offset));
        Assert.Equal([], read.Counts);
        Assert.Equal([2], read.Days[DayOfWeek.Monday]);
        Assert.Equal([], read.Rows);
        Assert.Equal([4], read.Waiting!);
        Assert.Equal((5, 0), (read.Inner!.Total, read.Inner.Rows.Count));

    }

    // Nor does a member that is missing, or holds a value of another JSON type, cost the others: a disk or an older build can leave
    // either, and only that member is gone.
    [Theory]
    [InlineData("""{"Offset":-4,"Inner":{"Total":5}}""")]
    [InlineData("""{"Offset":-4,"Counts":{},"Inner":{"Total":5,"Rows":7}}""")]
    [InlineData("""{"Offset":-4,"Rate":"fast","Inner":{"Total":5,"Rows":[{"Weight":"x"}]},"Days":[1]}""")]
    [InlineData("""{"Offset":-4,"Sides":{"a":[1,{}]},"Inner":{"Total":5},"Waiting":"soon"}""")]
    public void ReadForItsShapeAloneATextWithAMemberMissingOrOfAnotherKindKeepsTheRest(string text)
    {
        using var game = new BareGame();
        Assert.Throws<JsonException>(() => Json.ReadStored<Valued>(text));

        var read = Json.ReadingShapeOnly(() => Json.ReadStored<Valued>(text));

        Assert.Equal((-4, 5, 0f), (read.Offset, read.Inner!.Total, read.Rate));
        Assert.Equal(Json.Write(new Valued { Offset = -4, Inner = read.Inner }), Json.Write(read));
    }

    public class Stored
    {
        public List<StoredRow> Rows = [];
        [Amount] public double Total;
        [AddedLater] public int Later;
    }

    public class StoredRow
    {
        public int Weight;
        [AddedLater] public string Note = "";
    }

    [Flags]
    public enum Side
    {
        Left = 1,
        Right = 2,
        Top = 4,
    }

    public class Valued
    {
        [AddedLater] public DayOfWeek Day;
        [AddedLater] public Side Sides;
        [AddedLater] public float Rate;
        [AddedLater, Signed] public int Offset;
        [AddedLater] public List<long> Counts = [];
        [AddedLater] public Dictionary<DayOfWeek, int[]> Days = [];
        [AddedLater] public List<StoredRow> Rows = [];
        [AddedLater] public Queue<int>? Waiting;
        [AddedLater] public Stored? Inner;
    }

    public class Named
    {
        [Even] public List<int> Evens = [];
    }

    public sealed class EvenAttribute : RowAttribute
    {
        protected override bool Names(object value) => (int)value % 2 == 0;
    }

    public class Row
    {
        public DayOfWeek Day;
        public double Amount = 7;
        public string Name = "车";
        public List<int>? Ids;
        public readonly List<int> Kept = [1];
        [JsonIgnore]
        public int Scratch;

        public int Derived { get; set; }
    }

    public class Wrapper(HashSet<int> target) : IJsonOnSerializing, IJsonOnDeserialized
    {
        [JsonInclude]
        private List<int> stored = [];

        public HashSet<int> Live { get; private set; } = target;

        public void OnSerializing() => stored = [.. Live];

        public void OnDeserialized() => Live = [.. stored];
    }

    public class NamedWrapper(HashSet<int> target) : Wrapper(target);
}
