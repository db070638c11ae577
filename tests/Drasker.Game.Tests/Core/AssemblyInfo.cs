// The game's state lives in static holders (GameData, PlayerData, Localization), so tests of the
// game must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
