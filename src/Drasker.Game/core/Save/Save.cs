namespace Drasker.Game;

/// <summary>
/// The body of the save file. Fields reach the file in declaration order under their own names; a
/// key missing from a file leaves its field empty, which is what the parameterless constructor gives.
/// </summary>
public partial class Save
{
    public int Coins;
    public int Gems;
    public int Level;
    public int Tokens;
    public int LevelProgress;
    public int AvatarID;
    public int Trophies;
    public int MaxTrophies;
    public int DraskPassLastRewardCount;
    public int LastClaimedTrophyRewardID;
    public int NameColorIndex;
    public int DraskPassLevel;
    public bool SFX;
    public bool Music;
    public bool Rate;
    public bool PremiumDraskPass;
    public int DraskPassVersion;
    public Languages Language;
    public GameMode GameMode;
    public string SkinsTime = "";
    public string Nickname = "";
    public List<string> MinigameCooldown = [];
    public List<DraskerSave> Draskers = [];
    public List<SkinSave> Skins = [];
    public SerializableIntPair MainDrasker = new();
    public List<string> LinkRewardsStates = [];
    public List<int> Stats = [];
    public ItemState[] TrophyRoadRewardsStates = [];
    public DraskPassRewardStates DraskPassRewardStates = new();
    public List<string> RedeemedCodes = [];
    public List<QuestSave> Quests = [];

    /// <summary>An empty record, as a file with no keys reads.</summary>
    public Save()
    {
    }

    /// <summary>A fresh record with the values of a new game, sized for a road of <paramref name="trophyRoadRewardsCount"/> items.</summary>
    public Save(int trophyRoadRewardsCount)
    {
        Level = 1;
        Trophies = 5;
        LastClaimedTrophyRewardID = -1;
        SFX = true;
        Music = true;
        Language = Languages.RU;
        GameMode = GameMode.Mode_2D;
        MinigameCooldown = Enumerable.Repeat("", Enum.GetValues<Minigame>().Length).ToList();
        Stats = Enumerable.Repeat(0, Enum.GetValues<Stats>().Length).ToList();
        TrophyRoadRewardsStates = new ItemState[trophyRoadRewardsCount];
    }

    // the load-failure mail quotes the record by its type name
    public override string ToString() => nameof(Save);
}
