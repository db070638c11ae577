namespace Drasker.Engine;

/// <summary>Optional on a backend: frees the pixels of a texture it uploaded, given the handle it made
/// (<see cref="Texture.Detach"/> returns it). Main thread only; an unknown or null handle is ignored.</summary>
public interface ITextureUnloader
{
    void Unload(object? handle);
}
