/*
 * Builds and steps through the preview's skin carousel. The lists skins, dots and unlockedSkins
 * run in parallel: a carousel position indexes all three, and unlockedSkins turns it into the
 * drasker's own skin index. ShowInfo sets the owner state and skinPointer before building; the
 * arrows then move skinPointer, and Select stores the shown skin as the main one.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public partial class DraskerPreview
{
    /// <summary>One carousel item per owned skin (only skin 0 for a drasker the player does not own), with its dot.</summary>
    private void BuildCarousel(Drasker drasker)
    {
        skins.Clear();
        dots.Clear();
        unlockedSkins.Clear();
        foreach (var child in skinParent.Children)
            Host.Scene.Destroy(child);
        foreach (var child in dotParent.Children)
            Host.Scene.Destroy(child);
        for (int i = 0; i < drasker.Skins.Length; i++)
        {
            bool include = unlocked ? draskerSave != null && i < draskerSave.Skins.Count && draskerSave.Skins[i] : i == 0;
            if (!include)
                continue;
            var skin = drasker.Skins[i];
            var viewer = skinTemplate(skinParent);
            viewer.GameObject.Name = "Skin" + i;
            var rect = viewer.Transform;
            // The height scales from 750 units, so a multiplier of 1.2 gives 900; the width stays
            // as the template made it.
            rect.SizeDelta = rect.SizeDelta with { Y = skin.HeightMultiplier * 750 };
            rect.Pivot = new Vector2(1 - skin.Pivot, 0);
            // The count before this skin is added equals its carousel position, so it can be
            // compared with skinPointer.
            viewer.Initialize(skin, unlockedSkins.Count == skinPointer);
            skins.Add(viewer);

            var dot = dotTemplate(dotParent);
            dot.Name = "Dot" + i;
            var image = dot.Children.Count > 0 ? dot.Children[0].GetComponent<Image>() : dot.GetComponent<Image>();
            image ??= dot.AddComponent<Image>();
            image.Color = unlockedSkins.Count == skinPointer ? activeDotColor : Color.White;
            dots.Add(image);
            // Added last because the comparisons above rely on the old count. If skins 0 and 3 are
            // owned, the list becomes [0, 3] and position 1 means skin 3.
            unlockedSkins.Add(i);
        }
        dotsLayout?.Invoke();
        arrows.SetActive(skins.Count > 1);
        if (skins.Count == 1)
            dots[0].GameObject.Parent!.SetActive(false);
    }

    /// <summary>Marks the dot of <paramref name="next"/>, names the shown skin and decides whether it can be selected.</summary>
    public void SetupPreferences(int prev, int next, string draskerName)
    {
        // Whitening comes before colouring, so a call with equal positions, as a redraw makes,
        // still leaves the dot active.
        if (prev >= 0 && prev < dots.Count)
            dots[prev].Color = Color.White;
        if (next >= 0 && next < dots.Count)
            dots[next].Color = activeDotColor;
        nameText.TranslateKey = draskerName;
        nameText.Refresh();
        // Offered only for an owned drasker whose shown skin is not already the main one.
        selectButton.SetActive(unlocked && drasker != null && !IsMainSkin(drasker, CarouselSkin(next)));
    }

    public void NextSkin()
    {
        if (drasker == null || skins.Count < 2)
            return;
        int old = skinPointer;
        skins[old].PlayAnimation(OUT_TO_LEFT);
        // Wraps past the end: with three skins, position 2 goes to 0.
        skinPointer = old + 1 >= skins.Count ? 0 : old + 1;
        SetupPreferences(old, skinPointer, SkinName(drasker, unlockedSkins[skinPointer]));
        skins[skinPointer].PlayAnimation(IN_FROM_RIGHT);
    }

    public void PreviousSkin()
    {
        if (drasker == null || skins.Count < 2)
            return;
        int old = skinPointer;
        skins[old].PlayAnimation(OUT_TO_RIGHT);
        // Wraps the other way: position 0 goes to the last skin.
        skinPointer = old - 1 < 0 ? skins.Count - 1 : old - 1;
        SetupPreferences(old, skinPointer, SkinName(drasker, unlockedSkins[skinPointer]));
        skins[skinPointer].PlayAnimation(IN_FROM_LEFT);
    }

    /// <summary>Makes the shown skin the main drasker; the main screen redraws through the rank event.</summary>
    public void Select()
    {
        if (drasker == null || !unlocked)
            return;
        // Stores the drasker's skin index, not the carousel position, which would shift as more
        // skins are owned.
        GameData.MainDraskerSkinIdPair = new Pair<Drasker, int>(drasker, CarouselSkin(skinPointer));
        PlayerData.InvokeOnRankTrophiesChanged();
        selectButton.SetActive(false);
    }
}
