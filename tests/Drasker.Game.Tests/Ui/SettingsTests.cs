/*
 * Checks the settings screen inside the running game: the sound toggles, the fold-out with its
 * restart, the shortcut list and the layout at several window sizes. Each test starts from
 * OpenSettings, which clicks the header button and hands over a game the test must dispose. Clicks
 * go to paths built from PANEL and CARD, and results are read both from the scene and from the
 * static state in PlayerData, AudioManager and GameManager. A reload or restart builds new scene
 * objects, so anything fetched earlier then belongs to the old scene.
 */
using Drasker.Engine;
using Settings = Drasker.Game.Options.Settings;

namespace Drasker.Game.Tests.Ui;

public sealed class SettingsTests
{
    private const string PANEL = "Canvas/Settings/Panel";
    private const string CARD = PANEL + "/Content/Card";

    /// <summary>
    /// Pass a game to choose its language or window size; with null a default one is built, in
    /// English at 1920 by 1080 with a save present.
    /// </summary>
    private static UiGame OpenSettings(UiGame? game = null)
    {
        game ??= new UiGame();
        game.Click("Canvas/MainPanel/Header/Settings");
        Assert.True(game.IsActive(PANEL));
        return game;
    }

    /// <summary>
    /// A property, not a stored field, so that after a scene reload it reads the manager that is
    /// current then.
    /// </summary>
    private static AudioSource MusicSource => AudioManager.Instance!.Music[0];

    [Theory]
    [InlineData("Sound")]
    [InlineData("Music")]
    public void A_toggle_flips_its_saved_flag_and_its_look_and_twice_returns_to_the_start(string row)
    {
        using var game = OpenSettings();
        // Local functions, so each assert reads the state anew; a variable would keep the value
        // from before the click. The row called Sound stands for the SFX flag and sources.
        bool Flag() => row == "Sound" ? PlayerData.Data.SFX : PlayerData.Data.Music;
        AudioSource[] Group() => row == "Sound" ? AudioManager.Instance!.SFX : AudioManager.Instance!.Music;
        Assert.True(Flag());
        Assert.True(game.IsActive($"{CARD}/{row}/Toggle/On"));

        game.Click($"{CARD}/{row}/Toggle");
        Assert.False(Flag());
        Assert.False(game.IsActive($"{CARD}/{row}/Toggle/On"));
        Assert.True(game.IsActive($"{CARD}/{row}/Toggle/Off"));
        // Mute is the opposite of the flag: flag off means each source in the group is muted.
        Assert.All(Group(), s => Assert.True(s.Mute));

        game.Click($"{CARD}/{row}/Toggle");
        Assert.True(Flag());
        Assert.True(game.IsActive($"{CARD}/{row}/Toggle/On"));
        Assert.All(Group(), s => Assert.False(s.Mute));
    }

    [Fact]
    public void Music_switched_off_stays_off_after_a_new_start_and_mutes_the_music_at_once()
    {
        using (var first = OpenSettings())
        {
            first.Click($"{CARD}/Music/Toggle");
            // Writes the switched-off flag to the save before the reload, so the new start has it
            // on disk.
            GameManager.Instance!.Save();
            // Emptied so that the list holds only what the new start plays.
            first.Played.Clear();
            first.Host.ReloadScene();
            first.Step(2);
            Assert.False(PlayerData.Data.Music);
            Assert.True(MusicSource.Mute);
            // Muting is not stopping: the source keeps playing, yet its clip is not sent to the
            // audio device.
            Assert.True(MusicSource.IsPlaying);
            Assert.DoesNotContain("audio/music", first.Played);
            Assert.False(first.IsActive($"{CARD}/Music/Toggle/On"));
            // The settings have not been opened again since the reload, so the object's own flag
            // is read; its state in the hierarchy would be off because of the hidden parent.
            Assert.True(first.Driver.Object($"{CARD}/Music/Toggle/Off").ActiveSelf);
            // the effects were left as they were
            Assert.True(PlayerData.Data.SFX);
            Assert.All(AudioManager.Instance!.SFX, s => Assert.False(s.Mute));
        }
    }

    [Fact]
    public void Buttons_play_their_sounds_and_the_effects_toggle_silences_them_while_the_music_plays_on()
    {
        using var game = OpenSettings();
        // Starting the scene may have added earlier entries, so only the last two count: the
        // music, then the menu sound from opening the settings.
        Assert.Equal(["audio/music", "audio/menu"], game.Played.TakeLast(2));
        game.Played.Clear();

        game.Click($"{CARD}/Sound/Toggle");
        game.Click(PANEL + "/Back");
        game.Click("Canvas/MainPanel/Battle");
        game.Click("Canvas/Battle/Back");
        game.Click("Canvas/MainPanel/Header/Settings");
        // Five clicks and no clip, the one on the toggle included: the flag is already off when
        // that click would sound.
        Assert.Empty(game.Played);
        Assert.True(MusicSource.IsPlaying);

        game.Click($"{CARD}/Sound/Toggle");
        game.Click(PANEL + "/Back");
        // Switching back on is heard, since the flag is on again before the toggle's own click
        // sounds.
        Assert.Equal(["audio/click", "audio/back"], game.Played);
    }

    [Fact]
    public void The_fold_out_opens_and_closes_with_its_triggers_and_starts_closed()
    {
        using var game = OpenSettings();
        var settings = game.Driver.Object("Canvas/Settings").GetComponent<Settings>()!;
        Assert.False(settings.isOpen);
        Assert.False(game.IsActive(PANEL + "/Content/Extended"));

        game.Click(CARD + "/More");
        // Gives the fold-out half a second of game time to finish before its state is read.
        game.StepSeconds(0.5);
        Assert.True(settings.isOpen);
        Assert.True(game.IsActive(PANEL + "/Content/Extended/Restart"));

        game.Click(CARD + "/More");
        game.StepSeconds(0.5);
        Assert.False(settings.isOpen);
        Assert.False(game.IsActive(PANEL + "/Content/Extended"));
    }

    [Fact]
    public void The_restart_asks_first_and_cancelling_keeps_everything()
    {
        using var game = OpenSettings();
        PlayerData.Coins = 250;
        GameManager.Instance!.Save();
        // The restart button sits inside the fold-out, which has to be open before the button can
        // be clicked.
        game.Click(CARD + "/More");
        game.StepSeconds(0.5);

        game.Click(PANEL + "/Content/Extended/Restart");
        Assert.True(game.IsActive("Canvas/Settings/Confirm"));
        Assert.True(File.Exists(game.SavePath));

        game.Click("Canvas/Settings/Confirm/Card/Cancel");
        Assert.False(game.IsActive("Canvas/Settings/Confirm"));
        Assert.True(File.Exists(game.SavePath));
        Assert.Equal(250, PlayerData.Coins);
    }

    [Fact]
    public void Confirming_the_restart_wipes_the_progress_and_builds_a_new_game_whose_labels_alone_follow_the_counters()
    {
        using var game = OpenSettings();
        // Puts a value other than the default into each kind of progress, so that the checks after
        // the restart can tell a wipe from values that were never set.
        PlayerData.Coins = 250;
        PlayerData.SkinsSave.Add(new SkinSave());
        PlayerData.NextSkinsRefresh = new DateTime(2030, 1, 1);
        PlayerData.MinigameCooldown[0] = new DateTime(2030, 1, 1);
        GameManager.Instance!.Save();
        // Label and manager are kept from the old scene to compare with the new ones after the
        // restart.
        var oldCoins = game.Driver.Get<Label>("Canvas/MainPanel/Header/Coins/Amount");
        var oldManager = GameManager.Instance;
        game.Click(CARD + "/More");
        game.StepSeconds(0.5);
        game.Click(PANEL + "/Content/Extended/Restart");

        game.Click("Canvas/Settings/Confirm/Card/Confirm");
        game.Step(2);

        Assert.False(File.Exists(game.SavePath));
        Assert.NotSame(oldManager, GameManager.Instance);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Empty(PlayerData.SkinsSave);
        Assert.Equal(DateTime.MinValue, PlayerData.NextSkinsRefresh);
        Assert.All(PlayerData.MinigameCooldown, c => Assert.Equal(DateTime.MinValue, c));
        Assert.Equal([0], PlayerData.Draskers.Keys);

        var newCoins = game.Driver.Get<Label>("Canvas/MainPanel/Header/Coins/Amount");
        Assert.NotSame(oldCoins, newCoins);
        // Marks the old label. Were it still tied to the counter, setting the coins to 7 would
        // turn "untouched" into "7".
        oldCoins.Text = "untouched";
        PlayerData.Coins = 7;
        Assert.Equal("7", newCoins.Text);
        Assert.Equal("untouched", oldCoins.Text);
    }

    [Fact]
    public void A_restart_with_no_save_file_still_builds_a_new_game()
    {
        using var game = OpenSettings();
        File.Delete(game.SavePath);
        var settings = game.Driver.Object("Canvas/Settings").GetComponent<Settings>()!;
        using var log = Log.Capture();
        // Called directly, which skips the confirmation and goes straight to the wipe and rebuild.
        settings.Restart();
        game.Step(2);
        Assert.NotNull(GameManager.Instance);
        Assert.False(GameManager.Instance!.GameObject.IsDestroyed);
        // A different component at the same path shows that the scene was rebuilt and not just
        // left standing.
        Assert.NotSame(settings, game.Driver.Object("Canvas/Settings").GetComponent<Settings>());
        Assert.DoesNotContain(log.Lines, l => l.Contains("could not be deleted") || l.Contains(" failed: "));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1600, 1200)]
    public void The_open_settings_fit_the_window_side_by_side(int width, int height)
    {
        using var game = OpenSettings(new UiGame(width: width, height: height));
        game.Click(CARD + "/More");
        game.StepSeconds(0.5);
        // No result of PointOn is asserted, so a control that cannot be pointed at shows only if
        // the call itself fails. The fold-out must already be open for the restart button.
        foreach (var path in new[] { "Sound/Toggle", "Music/Toggle", "Language/Choose", "More", "Shortcuts" })
            game.Driver.PointOn($"{CARD}/{path}");
        game.Driver.PointOn(PANEL + "/Content/Extended/Restart");
        game.Driver.PointOn(PANEL + "/Back");
        var card = game.Driver.Object(CARD).Transform.WorldRect;
        var extended = game.Driver.Object(PANEL + "/Content/Extended").Transform.WorldRect;
        // The rectangles are compared with the scene's canvas size, not with the window size
        // passed in, which may use another scale.
        var canvas = game.Host.Scene.CanvasSize;
        Assert.True(card.XMax < extended.X, $"the card ends at {card.XMax}, the fold-out starts at {extended.X}");
        Assert.True(card.X >= 0 && extended.XMax <= canvas.X, $"{card.X}..{extended.XMax} is outside 0..{canvas.X}");
    }

    [Theory]
    [InlineData("en", Key.Enter)]
    [InlineData("ru", Key.Space)]
    [InlineData("de", Key.Escape)]
    [InlineData("fr", Key.Enter)]
    [InlineData("es", Key.Enter)]
    [InlineData("tr", Key.Enter)]
    public void The_shortcut_list_reads_in_every_language_and_its_key_closes_it(string language, Key key)
    {
        using var game = OpenSettings(new UiGame(language));
        const string list = "Canvas/Settings/" + ShortcutsBuilder.NAME;
        game.Click(CARD + "/Shortcuts");
        Assert.True(game.IsActive(list));
        var texts = new List<string> { game.Label(list + "/Card/Title") };
        // Walks Row0, Row1 and so on until one is missing. The 7 expected below are the title and
        // six rows.
        for (int row = 0; game.Driver.Exists($"{list}/Card/List/Row{row}"); row++)
            texts.Add(game.Label($"{list}/Card/List/Row{row}/Text"));
        Assert.Equal(7, texts.Count);
        // A text starting with TID_ is a translation key shown raw, so it fails just like a blank
        // one.
        Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t) || t.StartsWith("TID_", StringComparison.Ordinal), $"'{t}' is not a text"));
        // the space key's cap is named in the language too
        Assert.NotEqual("TID_KEY_SPACE", game.Label($"{list}/Card/List/Row2/Key1/Text"));

        game.Driver.PressKey(key);
        game.Step(2);
        Assert.False(game.IsActive(list));
        // The key closes the list alone. This matters for Escape, which would otherwise leave the
        // settings too.
        Assert.True(game.IsActive(PANEL));
    }
}
