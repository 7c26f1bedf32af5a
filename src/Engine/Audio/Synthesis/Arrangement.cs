namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>Every note of a clip and how it is finished: what scores and recipes are read into.</summary>
/// <param name="Loops">Whether what rings past the end is heard at the start, so that the clip joins itself.</param>
/// <param name="Wetness">How much of the room is heard, 0 to 1.</param>
/// <param name="Peak">The level of the highest sample, in dBFS.</param>
/// <param name="Loudness">The average level in dBFS, which holds unless it would exceed the peak.</param>
internal sealed record Arrangement(IReadOnlyList<Note> Notes, double Seconds, bool Loops, float Wetness, float Peak, float Loudness = 0);
