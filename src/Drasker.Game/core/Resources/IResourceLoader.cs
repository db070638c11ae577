namespace Drasker.Game;

/// <summary>Catalogue data found by folder and by name, as the resource store of the content keeps it.</summary>
public interface IResourceLoader
{
    /// <summary>Every record of the folder, in the store's order (file-name order).</summary>
    List<T> LoadAll<T>(string folder);

    /// <summary>The single record of that name.</summary>
    T Load<T>(string name);
}
