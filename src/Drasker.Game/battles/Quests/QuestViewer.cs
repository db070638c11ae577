using System.Globalization;
using Drasker.Engine;
using Drasker.Game.Quests;

namespace Drasker.Game;

/// <summary>One quest row: what to win, a progress bar to the goal, the token reward and, once finished, a claim button.</summary>
public class QuestViewer : Component
{
    public Image _draskerQuestIcon = null!;
    public Image _modeQuestIcon = null!;
    public SliderViewer _progressSlider = null!;
    public Label _tokensAmound = null!;
    public Label _condition = null!;
    public readonly Dictionary<Condition, string> _questConditionID = new()
    {
        [Condition.WinByDrasker] = "TID_QUEST_HERO_CONDITION",
        [Condition.WinInMode] = "TID_QUEST_MODE_CONDITION",
    };
    /// <summary>Shown while the quest is finished and not claimed yet.</summary>
    public Button? _claimButton;
    /// <summary>The row's face, lit while the quest waits for its claim.</summary>
    public Image? _face;
    public Color _faceColor = UiColors.Card;
    public Color _finishedFaceColor = new(46, 96, 70);

    private QuestBase? quest;

    public Dictionary<Condition, Image> _questIcon => new()
    {
        [Condition.WinByDrasker] = _draskerQuestIcon,
        [Condition.WinInMode] = _modeQuestIcon,
    };

    /// <summary>The quest shown, null before the first <see cref="Initialize"/>.</summary>
    public QuestBase? Quest => quest;

    protected override void Awake() => _claimButton?.OnClick.AddListener(Claim);

    public void Initialize(QuestBase quest)
    {
        this.quest = quest;
        var format = Localization.Translate["TID_QUEST_DESC_1"] + Localization.Translate[_questConditionID[quest.ConditionType]];
        _condition.Text = Format(format, quest.MaxValue, GetSecondParam(quest));
        foreach (var (condition, image) in _questIcon)
            image.GameObject.SetActive(condition == quest.ConditionType);
        var icon = _questIcon[quest.ConditionType];
        icon.Sprite = Host.Sprites.GetOrNull(quest.Icon);
        int progress = PlayerData.QuestProgress(quest.ID);
        _progressSlider.SetupSlider(0, quest.MaxValue, progress);
        // the bar's caption follows its value only once the bar is awake; a row drawn before that writes it here
        _progressSlider._progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(progress, quest.MaxValue), quest.MaxValue);
        _tokensAmound.Text = quest.RewardAmount.ToString(CultureInfo.InvariantCulture);
        bool finished = progress >= quest.MaxValue;
        _claimButton?.GameObject.SetActive(finished);
        if (_face != null)
            _face.Color = finished ? _finishedFaceColor : _faceColor;
    }

    private static string GetSecondParam(QuestBase quest) => quest switch
    {
        QuestWinByDrasker byDrasker => byDrasker.Drasker.GetTranslatedName(0),
        QuestWinCertainMode inMode when (int)inMode.Mode < GameData.Config.EventModes.Length => GameData.Config.EventModes[(int)inMode.Mode].ModeName,
        _ => "",
    };

    // a translation with a broken placeholder shows as written rather than stopping the list
    private static string Format(string format, int goal, string name)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, goal, name);
        }
        catch (FormatException)
        {
            Log.Warning($"The quest text \"{format}\" is not a valid format; shown as written");
            return format;
        }
    }

    private void Claim()
    {
        if (quest == null || !QuestManager.Claim(quest))
            return;
        AudioManager.Instance?.Play(OnClickAudio.win);
        QuestRewardFloat.Show(GameObject, quest.RewardAmount);
    }
}
