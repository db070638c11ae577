namespace Drasker.Engine.Assets;

/// <summary>A named sound kept as a complete 16-bit PCM WAV file, the form the audio device loads.</summary>
public sealed record AudioClipEntry(string Name, byte[] Wav);
