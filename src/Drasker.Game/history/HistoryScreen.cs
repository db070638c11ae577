using System.Globalization;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.History;

/// <summary>
/// The opening history: the list of openings, newest first, and the luck chart of what they gave against what the
/// odds expected. The list reuses a handful of rows as it scrolls, so opening the screen costs the same for ten
/// openings as for a thousand. <see cref="Initialize"/> runs each time the screen is shown.
/// </summary>
public sealed class HistoryScreen : Component
{
    public const string TIME_FORMAT_KEY = "TID_HISTORY_TIME_FORMAT";
    public const string REWARD_KEY = "TID_HISTORY_REWARD";
    public const string COUNT_KEY = "TID_HISTORY_COUNT";
    public const string FIGURES_KEY = "TID_HISTORY_FIGURES";
    /// <summary>Points kept per chart line: more than the chart's width in pixels would only cost drawing.</summary>
    public const int CHART_POINTS = 64;

    public OpeningJournal? journal;
    public ScrollRect scroll = null!;
    public RectTransform content = null!;
    public HistoryRow[] rows = [];
    public float rowPitch;
    public Label count = null!;
    public GameObject empty = null!;
    public Label verdict = null!;
    public LuckChart[] charts = [];
    public Label[] figures = [];
    public Label[] peaks = [];
    public Label axisEnd = null!;
    /// <summary>The drops each chart follows, in chart order.</summary>
    public Func<DropQueueElements, bool>[] chartKinds = [];

    private IReadOnlyList<OpeningRecord> records = [];
    private string timeFormat = SaveSerializer.DATE_FORMAT;
    private string rewardTag = "";

    protected override void Awake()
    {
        scroll.OnValueChanged.AddListener(_ => FillRows(force: false));
        if (journal != null)
            journal.Changed += OnJournalChanged;
    }

    protected override void OnEnable() => Initialize();

    protected override void OnDestroy()
    {
        if (journal != null)
            journal.Changed -= OnJournalChanged;
    }

    /// <summary>Fills the screen from the journal and puts the list back at the newest opening.</summary>
    public void Initialize()
    {
        records = journal?.Records ?? [];
        timeFormat = Localization.Translate[TIME_FORMAT_KEY];
        if (timeFormat == TIME_FORMAT_KEY)
            timeFormat = SaveSerializer.DATE_FORMAT;
        rewardTag = Localization.Translate[REWARD_KEY];

        int n = records.Count;
        count.Text = Localization.TranslatePlural(COUNT_KEY, n);
        empty.SetActive(n == 0);
        content.SizeDelta = content.SizeDelta with { Y = n * rowPitch };
        scroll.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
        FillRows(force: true);
        DrawLuck();
    }

    private void OnJournalChanged()
    {
        if (GameObject.ActiveInHierarchy)
            Initialize();
    }

    /// <summary>Puts the reused rows on the openings the viewport shows now (newest at the top).</summary>
    private void FillRows(bool force)
    {
        int n = records.Count;
        int first = rowPitch > 0 ? Math.Max(0, (int)(content.AnchoredPosition.Y / rowPitch)) : 0;
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            int index = first + i;
            if (index >= n)
            {
                row.GameObject.SetActive(false);
                row.Index = -1;
                continue;
            }
            row.GameObject.SetActive(true);
            row.Transform.AnchoredPosition = new Vector2(0, -index * rowPitch);
            if (force || row.Index != index)
                row.Show(records[n - 1 - index], index, timeFormat, rewardTag);
        }
    }

    private void DrawLuck()
    {
        var culture = Culture();
        int got = 0;
        double expected = 0;
        for (int c = 0; c < charts.Length && c < chartKinds.Length; c++)
        {
            var line = LuckLine.From(records, chartKinds[c], CHART_POINTS);
            var chart = charts[c];
            chart.Got = line.Got;
            chart.Expected = line.Expected;
            // a round top a little above the highest point, so the lines never run along the edge
            float top = MathF.Max(1, MathF.Ceiling(line.Peak * 1.15f));
            chart.Top = top;
            peaks[c].Text = top.ToString(CultureInfo.InvariantCulture);
            figures[c].Text = string.Format(culture, Localization.Translate[FIGURES_KEY], line.GotTotal, line.ExpectedTotal.ToString("0.0", culture));
            got += line.GotTotal;
            expected += line.ExpectedTotal;
        }
        var luck = Luck.Verdict(records.Count, got, expected);
        verdict.Text = Localization.Translate[Luck.Key(luck)];
        verdict.Color = luck switch
        {
            LuckVerdict.Lucky => UiColors.Gem,
            LuckVerdict.Unlucky => new Color(255, 150, 120),
            _ => UiColors.Text,
        };
        axisEnd.Text = Math.Max(1, records.Count).ToString(CultureInfo.InvariantCulture);
    }

    // decimals as the player's language writes them (9,4 in Russian), plain when the system cannot say
    private static CultureInfo Culture()
    {
        try
        {
            return CultureInfo.GetCultureInfo((Localization.Translate.Language ?? Languages.EN).ToString().ToLowerInvariant());
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
