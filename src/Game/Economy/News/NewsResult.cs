namespace Cinderline.Economy.News;

/// <summary>One piece of market news; <paramref name="typeStr"/> is empty unless it is about a whole kind of goods.</summary>
public sealed record NewsResult(string DescribeLanguage, int GoodsId, string typeStr);
