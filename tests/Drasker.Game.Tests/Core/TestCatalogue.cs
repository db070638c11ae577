/*
 * Puts the static game state into a known condition for tests, either from a catalogue built in
 * code or from the shipped one. A test chains Add calls and ends with Install, which passes this
 * object to GameData.Initialize as the resource loader; Own then gives the player draskers.
 * Install resets the player state, so Own has to come after it.
 */
using Drasker.Engine;
using Drasker.Game;

namespace Drasker.Game.Tests.Core;

/// <summary>A small catalogue built in code, and a way back to a fresh process state.</summary>
internal sealed class TestCatalogue : IResourceLoader
{
    public List<Drasker> Draskers { get; } = [];
    public List<Box> Boxes { get; } = [new Box(), new Box(), new Box(), new Box()];
    public Config Config { get; } = new();

    /// <summary>
    /// Only the two known folders are answered; any other name throws, so an unexpected load fails
    /// the test instead of yielding an empty list.
    /// </summary>
    public List<T> LoadAll<T>(string folder) => folder switch
    {
        "Draskers" => Draskers.Cast<T>().ToList(),
        "Boxes" => Boxes.Cast<T>().ToList(),
        _ => throw new DirectoryNotFoundException(folder),
    };

    public T Load<T>(string name) => name == "Config" ? (T)(object)Config : throw new FileNotFoundException(name);

    /// <summary>
    /// Skin 0 carries the bare name and later ones a suffix: id 3 with two skins gives "TID_D3" and
    /// "TID_D3_1".
    /// </summary>
    public TestCatalogue Add(int id, Rarity rarity, int skins = 2, int gadgets = 2, int starPowers = 2)
    {
        Draskers.Add(new Drasker
        {
            ID = id,
            Rarity = rarity,
            Skins = Enumerable.Range(0, skins).Select(k => new Skin { Name = k == 0 ? $"TID_D{id}" : $"TID_D{id}_{k}" }).ToArray(),
            Gadget = Enumerable.Range(0, gadgets).Select(_ => new Ability()).ToArray(),
            StarPower = Enumerable.Range(0, starPowers).Select(_ => new Ability()).ToArray(),
        });
        return this;
    }

    /// <summary>Loads this catalogue into a fresh game state: no player state, no language table, offline.</summary>
    public TestCatalogue Install(int seed = 1)
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        GameData.NetworkEnable = false;
        GameData.Random = new SeededRandom(seed);
        GameData.Initialize(this);
        return this;
    }

    /// <summary>Makes the player own the drasker at a level, with the given ability flags.</summary>
    public static DraskerSave Own(int id, int level = 1, bool[]? gadgets = null, bool[]? starPowers = null)
    {
        var save = new DraskerSave(id) { Level = level };
        if (gadgets != null)
            save.Gadget = gadgets.ToList();
        if (starPowers != null)
            save.StarPower = starPowers.ToList();
        PlayerData.Draskers[id] = save;
        return save;
    }

    /// <summary>
    /// Unlike Install, this leaves GameData.NetworkEnable as it was.
    /// </summary>
    public static void LoadShippedCatalogue()
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        GameData.Random = new SeededRandom(1);
        GameData.Initialize(new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));
    }
}
