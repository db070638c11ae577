using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The main drasker on the main screen: its picture in the chosen skin and its trophy rank.</summary>
public class MainDraskerViewer : Component, IMainDraskerView
{
    public RankSliderViewer rankSliderViewer = null!;
    public Image draskerSprite = null!;

    private Pair<Drasker, int>? shown;

    // the card is first filled during start-up, before the atlas is in (and maybe while the main panel is
    // hidden behind the nickname screen); its picture's width follows the sprite, so it is laid out again
    // when it comes into view and when the sprites arrive
    protected override void OnEnable()
    {
        Host.Sprites.Loaded += Relayout;
        Relayout();
    }

    protected override void OnDisable() => Host.Sprites.Loaded -= Relayout;

    private void Relayout()
    {
        if (shown != null)
            Initialize(shown);
    }

    /// <summary>Shows <paramref name="pair"/> (drasker, skin index); an unowned or unknown skin falls back to skin 0.</summary>
    public void Initialize(Pair<Drasker, int> pair)
    {
        shown = pair;
        var drasker = pair.Key;
        if (drasker == null || drasker.Skins.Length == 0)
        {
            Log.Warning($"{nameof(MainDraskerViewer)}: no main drasker to show");
            return;
        }
        int trophies = PlayerData.Draskers.TryGetValue(drasker.ID, out var save) ? save.Trophies : 0;
        rankSliderViewer.Initialize(RankProgress.For(trophies), withExtraText: false);
        int skinIndex = pair.Value >= 0 && pair.Value < drasker.Skins.Length ? pair.Value : 0;
        var skin = drasker.Skins[skinIndex];
        draskerSprite.Sprite = Host.Sprites.GetOrNull(skin.Preview);
        draskerSprite.PreserveAspect = true;
        var rect = draskerSprite.Transform;
        float height = skin.HeightMultiplier * 570;
        // the width follows the picture so that its feet, not an empty margin, stand on the pivot
        float width = draskerSprite.Sprite is { IsLoaded: true, Height: > 0 } sprite ? height * sprite.Width / sprite.Height : rect.SizeDelta.X;
        rect.SizeDelta = new Vector2(width, height);
        rect.Pivot = new Vector2(1 - skin.Pivot, 0);
    }
}
