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
