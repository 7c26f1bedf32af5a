/*
 * Builds three lists of complaints about sound and joins them. The game's clips come from a range
 * of enum keys and the table's clips from its row values, and both go to
 * LintContext.MissingAssets. The third list holds sound attributes in the XML content that match
 * no row's key.
 */
using System.Xml.Linq;
using Key = Cinderline.Framework.Resources.GetCusAdressEnum.Entries;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every clip that the game or the table of button sounds names exists, and so does every sound key of a template.</summary>
public sealed class SoundRule : ILintRule
{
    public IEnumerable<string> Check(LintContext lint)
    {
        // The range goes by the enum's numeric values, so a clip whose value lies outside these
        // two ends goes unchecked.
        var clips = Enum.GetValues<Key>().Where(key => key is >= Key.cashCollect2 and <= Key.UI_PageTurn).Select(key => key.ToString());
        var rows = lint.Rows<AudioBaseConfig>(nameof(AudioConfig));
        // Files with a reported fault are passed over before they are read as XML, and an empty
        // attribute asks for no sound.
        var unknownKeys =
            from file in lint.Content.Files
            where file.Extension == ".xml" && !lint.Content.Faults.Any(fault => fault.Location.File == file.Name)
            from sound in file.ReadXml().DescendantsAndSelf().Attributes("sound")
            where sound.Value != "" && !rows.Exists(row => row.key == sound.Value)
            select $"{ContentLocation.Of(sound)}: {nameof(AudioConfig)} has no key \"{sound.Value}\"";
        return lint.MissingAssets<AudioClip>("The game", clips)
            .Concat(lint.MissingAssets<AudioClip>(nameof(AudioConfig), rows.Select(row => row.value)))
            .Concat(unknownKeys);
    }
}
