namespace Cinderline.Framework.Registry;

/// <summary>One item of a manager's loading progress: a class whose loading has started or finished.</summary>
public class ExecutionStatus(Type? type, bool hasFinish, string strTag = "")
{
    public Type? _type { get; } = type;

    public bool _hasFinish { get; } = hasFinish;

    public string _strTag { get; } = strTag;
}
