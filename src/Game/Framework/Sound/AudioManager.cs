namespace Cinderline.Framework.Sound;

/// <summary>Holds nothing: all sound goes through <see cref="GameAudioService"/>.</summary>
public sealed class AudioManager;
