using System.Collections.Concurrent;
using System.Reflection;
using Cinderline.Engine.Audio.Notation;
using Cinderline.Engine.Drawing.Sheets;

namespace Cinderline.Engine.Assets;

/// <summary>Everything in the content folder, by kind and key. It never changes, so games may share it.</summary>
public sealed class AssetCatalog
{
    private readonly OrderedDictionary<(Type, string), AssetEntry> entries = [];
    private readonly List<ContentException> faults = [];
    private readonly Task<ComponentTypes> components;

    /// <summary>
    /// Each type's own Parse(string) that its content has called once, with the second call that a pool thread makes (see
    /// <see cref="ValueText"/>). It changes nothing that the content says.
    /// </summary>
    internal ConcurrentDictionary<MethodInfo, Task> ParsersReadied { get; } = new();

    /// <param name="files">The content. A file replaces an earlier one of the same name, which is how tests swap in fixtures.</param>
    /// <param name="assemblies">Where, besides in the engine, the components that templates name are found.</param>
    public AssetCatalog(IEnumerable<AssetFile> files, params IEnumerable<Assembly> assemblies)
    {
        // Finding the components reads every type of the game, which the indexing of the files need not wait for. It has a thread
        // of its own, since a start keeps the pool's threads busy reading drawings.
        Assembly[] owners = [typeof(AssetCatalog).Assembly, .. assemblies];
        components = Task.Factory.StartNew(() => new ComponentTypes(owners), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Files = [.. files.GroupBy(file => file.Name, (_, versions) => versions.Last())];
        IAssetReader[] readers =
        [
            new TextAssetReader(),
            new XmlAssetReader(),
            new InstrumentReader(),
            ClipReader.ForScores(),
            ClipReader.ForRecipes(),
            new SheetLibrary(),
        ];
        foreach (var file in Files)
        {
            Index(file, Array.Find(readers, reader => reader.Extension == file.Extension));
        }
    }

    public IReadOnlyList<AssetFile> Files { get; }

    public IReadOnlyList<AssetEntry> Entries => entries.Values;

    /// <summary>Files that could not be indexed, and keys that stand twice.</summary>
    public IReadOnlyList<ContentException> Faults => faults;

    internal ComponentTypes Components => components.GetAwaiter().GetResult();

    public AssetEntry? Entry(Type type, string key) => entries.GetValueOrDefault((type, key));

    public bool Has<T>(string key) where T : class => Entry(typeof(T), key) is not null;

    public T? Find<T>(string key) where T : class => (T?)Entry(typeof(T), key)?.Value;

    public T Get<T>(string key) where T : class => Find<T>(key) ?? throw new MissingAssetException(key, typeof(T));

    public IEnumerable<AssetEntry> All<T>() where T : class => Entries.Where(entry => entry.Type == typeof(T));

    /// <summary>The entries that answer to any, or to all, of some names; a name is a key or a label.</summary>
    public IEnumerable<AssetEntry> Matching<T>(IReadOnlyCollection<string> names, LabelMerge merge) where T : class =>
        merge == LabelMerge.Union
            ? names.SelectMany(name => All<T>().Where(entry => AnswersTo(entry, name))).Distinct()
            : All<T>().Where(entry => names.All(name => AnswersTo(entry, name)));

    private static bool AnswersTo(AssetEntry entry, string name) => entry.Key == name || entry.Labels.Contains(name);

    private void Index(AssetFile file, IAssetReader? reader)
    {
        try
        {
            foreach (var entry in reader?.Read(file, this) ?? [])
            {
                if (!entries.TryAdd((entry.Type, entry.Key), entry))
                {
                    faults.Add(new(entry.Location, $"\"{entry.Key}\" already stands at {entries[(entry.Type, entry.Key)].Location}"));
                }
            }
        }
        catch (ContentException fault)
        {
            faults.Add(fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            faults.Add(new(new ContentLocation(file.Name), fault.Message));
        }
    }
}

public enum LabelMerge
{
    Union,
    Intersection,
}
