using System.Text.Json.Serialization;
using Drasker.Engine;
using Drasker.Game.DraskPass;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game;

/// <summary>
/// The tuning record of the catalogue. Sprite fields hold sprite names of the atlas (resolve them with
/// the host's sprite library); colours are written "#RRGGBB[AA]" in the content.
/// </summary>
public partial class Config
{
    [JsonInclude]
    private int[] tokensForUpgrade = [];
    public int[] LevelXP = [];
    /// <summary>Power points for the step from level L to L+1, at index L-1.</summary>
    public int[] PointsForUpgrade = [];
    /// <summary>Coins for the step from level L to L+1, at index L-1.</summary>
    public int[] CoinsForUpgrade = [];
    public int[] RewardTokens = [];
    public string[] Classes = [];
    public string[] RomanicNumbers = [];
    public string Chromatic = "";
    public string ChromaticFullBackground = "";
    public string DefaultStrip = "";
    public string ChromaticStrip = "";
    public string GadgetEmpty = "";
    public string GadgetEmptyDraskList = "";
    public string GadgetFilled = "";
    public string StarEmpty = "";
    public string StarEmptyDraskList = "";
    public string StarFilled = "";
    public string ButtonBlue = "";
    public string ButtonGreen = "";
    public string ButtonOrange = "";
    public string TrophyRoadReward = "";
    public string ButtonGrey = "";
    public string ButtonYellow = "";
    public string Coin = "";
    public string Gem = "";
    public string PointPictogram = "";
    public string CoinPictogram = "";
    public string DraskPassYellowCircle = "";
    public string DraskPassGreyCircle = "";
    public string CoinPack = "";
    public string GemPack = "";
    public string PremiumDraskBassBlueButton = "";
    public string PremiumDraskBassYellowButton = "";
    public string FreeDraskBassBlueButton = "";
    public string FreeDraskBassYellowButton = "";
    public string SolidItalicButton = "";
    public string DraskersIcon = "";
    public string Point = "";
    public string ClaimedDraskPassReward = "";
    /// <summary>Colour of each <see cref="Rarity"/>, indexed by its value.</summary>
    public Color[] RarityColor = [];
    public Color[] NameColors = [];
    public Color ClaimedDraskPassRewardColor = Color.White;
    public string[] DraskersPictograms = [];
    /// <summary>Entry n-1 stands for box reward value n.</summary>
    public string[] BoxesPictograms = [];
    /// <summary>Entry n-1 stands for minigame reward value n.</summary>
    public string[] MinigamesPictograms = [];
    public string[] Leagues = [];
    public string[] RankIcons = [];
    public RoadItems RewardItems = new();
    public DraskPassRewards CurrentDraskPassRewards = new();
    public DraskPassRewards PreviousDraskPassRewards = new();
    public EventMode[] EventModes = [];
    public BattleRewardInfo[] BattleRewardInfos = [];
    /// <summary>The rank table in ascending order of <see cref="RankInfo.Value"/>.</summary>
    public List<RankInfo> RankInfos = [];

    public const int tokensForWin = 8;
    public const int tokensForLose = 0;
    public const int tokensForDraw = 3;
}
