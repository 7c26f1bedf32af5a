/*
 * Turns each block of a file into a catalogue entry whose callback parses the clip. Scores and
 * recipes share this path and differ in extension, keyword, tune flag and arranging function. The
 * callback arranges the block, rejects stray options and keeps a content fault in the clip instead
 * of throwing it.
 */
using Cinderline.Engine.Audio.Synthesis;

namespace Cinderline.Engine.Audio.Notation;

/// <summary>Finds the clips of one kind of file. A malformed clip loads as a silent one, so that it takes no other down with it.</summary>
internal sealed class ClipReader(string extension, string keyword, bool isTune, Func<Block, AssetCatalog, Arrangement> arrange)
    : IAssetReader
{
    public string Extension => extension;

    public static ClipReader ForScores() => new(".score", "tune", isTune: true, Score.Arrange);

    public static ClipReader ForRecipes() => new(".sound", "sound", isTune: false, Recipe.Arrange);

    /// <summary>
    /// The split happens outside the catch of the other Read, so a line ahead of the first heading
    /// faults the file, not one clip.
    /// </summary>
    public IEnumerable<AssetEntry> Read(AssetFile file, AssetCatalog catalog) => Block.Split(Line.AllIn(file), keyword)
        .Select(clip => new AssetEntry(clip.Name, typeof(AudioClip), clip.Heading.Location, () => Read(clip, catalog), AudioClip.Label));

    private AudioClip Read(Block block, AssetCatalog catalog)
    {
        try
        {
            var arrangement = arrange(block, catalog);
            // Arranging has to come first, for it asks for the options.
            block.RejectUnreadOptions();
            return arrangement.Notes.Count > 0
                ? new AudioClip(block.Name, isTune, arrangement, null)
                : throw block.Heading.Fault("nothing is played");
        }
        catch (ContentException fault)
        {
            return new AudioClip(block.Name, isTune, null, fault);
        }
    }
}
