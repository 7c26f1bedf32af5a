/*
 * Turns a text asset into columns of strings that share row positions, and hands out Row views
 * that parse a cell when asked. Load fetches the asset and passes its text to TextHandle, which
 * appends, so the lookups need a finished load. Row n is the n-th entry of each column, hence each
 * object in the text must carry the same keys.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinderline.Events.Express;

/// <summary>Reads a one-line array of flat objects into a list of texts for each column.</summary>
public sealed partial class CommonConfig
{
    public readonly Dictionary<string, List<string>> _data = [];

    public void Load(string name, Callback<Dictionary<string, List<string>>>? loaded = null) =>
        ResManager.Inst.LoadAssetAsync<TextAsset>(name, (asset, handle) =>
        {
            TextHandle(asset.Text);
            ResManager.Inst.Release(handle);
            loaded?.Invoke(_data);
        });

    public void TextHandle(string text)
    {
        foreach (Match pair in Pair().Matches(Array().Match(text).Value))
        {
            var key = pair.Groups["key"].Value;
            // Does nothing when the column exists, so the value below joins the end of it.
            _data.TryAdd(key, []);
            _data[key].Add(pair.Groups["value"].Value);
        }
    }

    /// <summary>The first row from <paramref name="from"/> on with this key in the column.</summary>
    public Row Find(string column, object key, int from = 0) =>
        new(this, _data[column].IndexOf(Convert.ToString(key, CultureInfo.InvariantCulture)!, from));

    public int Largest(string column) => _data[column].Max(int.Parse);

    [GeneratedRegex(@"\[.*\]")]
    private static partial Regex Array();

    [GeneratedRegex("\"(?<key>[^\"]+)\":(?:\"(?<value>[^\"]*)\"|(?<value>[^,}]*))")]
    private static partial Regex Pair();

    public readonly record struct Row(CommonConfig Table, int Index)
    {
        public string Text(string column) => Table._data[column][Index];

        public int Int(string column) => int.Parse(Text(column), CultureInfo.InvariantCulture);

        public float Float(string column) => Floats(column)[0];

        /// <summary>
        /// Cuts fractions off towards zero: "2.9,3" gives 2 and 3.
        /// </summary>
        public int[] Ints(string column) => [.. Floats(column).Select(value => (int)value)];

        public float[] Floats(string column) => [.. Text(column).Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
    }
}
