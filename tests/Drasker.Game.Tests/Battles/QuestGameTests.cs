/*
 * Follows quests from the battle that advances them to the claim that pays them, in a whole game.
 * Progress lives in PlayerData under the quest's ID, while QuestManager.Database holds the goals
 * and rewards, so a test can play battles or write the progress directly. The list is reached as a
 * player would, by the battle screen's quests button, which opens the pass. BattleGame supplies
 * the object paths and counts the tokens paid.
 */
using Drasker.Engine;
using Drasker.Game.Battles;
using Drasker.Game.Quests;

namespace Drasker.Game.Tests.Battles;

/// <summary>Quests in the whole game: battles advance them, the pass's quest area claims them, a restart keeps the claim.</summary>
public class QuestGameTests
{
    /// <summary>
    /// Returns the saved progress of the chosen quests in database order.
    /// </summary>
    private static int[] ProgressOf(Func<QuestBase, bool> which) =>
        QuestManager.Database.Quests.Where(which).Select(q => PlayerData.QuestProgress(q.ID)).ToArray();

    /// <summary>
    /// Picks the quests a gem mode win with drasker 0 advances: those for the mode and those for
    /// that drasker, who is the main one in these tests.
    /// </summary>
    private static bool GemGrabOrBolt(QuestBase q) =>
        q is QuestWinCertainMode { Mode: BattleModes.GemGrab } || q is QuestWinByDrasker { Drasker.ID: 0 };

    /// <summary>
    /// Each row gives the event, the win chance, the number of battles and the progress expected.
    /// Three certain wins advance a quest by 3 and three certain losses by 0.
    /// </summary>
    [Theory]
    // event 0 is a team battle in the gem mode; event 1 a solo showdown
    [InlineData(0, 1f, 3, 3)]
    [InlineData(0, 0f, 3, 0)]
    [InlineData(1, 1f, 2, 0)]
    public void Won_battles_advance_exactly_the_quests_of_their_mode_and_the_main_drasker(int eventIndex, float winChance, int battles, int expected)
    {
        using var game = new BattleGame();
        // in the solo showdown every place changes nothing here, so even a drawn win is no win for the quests
        BattleGame.Tune(winChance, solo: [0, 0, 0]);
        game.Open();
        // Starts at 1 because the stepper already stands at x1; 3 battles take two presses.
        for (int i = 1; i < battles; i++)
            game.Game.Click(BattleGame.Plus);

        game.Play(eventIndex);

        // A single win counts for both kinds of quest, so both reach the same number, while the
        // others must not move.
        Assert.All(ProgressOf(GemGrabOrBolt), p => Assert.Equal(expected, p));
        Assert.All(ProgressOf(q => !GemGrabOrBolt(q)), p => Assert.Equal(0, p));
    }

    [Fact]
    public void A_claim_in_the_pass_pays_its_tokens_once_and_a_restart_keeps_it_claimed()
    {
        using var game = new BattleGame();
        var quest = QuestManager.Database.Quests.First(q => q is QuestWinByDrasker { Drasker.ID: 0 });
        // Puts the quest at its goal without a battle, so the tokens counted later can come only
        // from the claim.
        PlayerData.SetQuestProgress(quest.ID, quest.MaxValue);
        game.Open();
        Assert.Equal("1", game.Game.Label(BattleGame.QuestsButton + "/Badge/Count"));
        // the battle screen's quests button leads to the pass, whose quest area holds the list
        game.Game.Click(BattleGame.QuestsButton);
        Assert.True(game.Game.IsActive("Canvas/DraskPass"));
        Assert.False(game.Game.IsActive(BattleGame.Screen));
        string claim = $"{BattleGame.QuestRows}/Quest{quest.ID}/Claim";
        Assert.True(game.Game.IsActive(claim));
        Assert.Equal("1", game.Game.Label(BattleGame.QuestArea + "/Ready/Count"));
        var tokenBar = "Canvas/DraskPass/Panel/Info/Tokens/Progress";
        string barBefore = game.Game.Label(tokenBar);

        game.Game.Click(claim);
        game.Game.Step();

        // No battle was played, so the count runs from the start of the game and includes tokens
        // the pass has turned into levels.
        Assert.Equal(quest.RewardAmount, game.TokensPaid());
        Assert.False(game.Game.IsActive(claim));
        Assert.False(game.Game.IsActive(BattleGame.QuestArea + "/Ready"));
        Assert.NotEqual(barBefore, game.Game.Label(tokenBar));
        game.Game.Click(BattleGame.QuestArea + "/Battle");
        Assert.True(game.Game.IsActive(BattleGame.Events));
        Assert.False(game.Game.IsActive(BattleGame.QuestsButton + "/Badge"));
        int tokens = PlayerData.Tokens;

        // The reloaded scene starts from the save, so the claim has to be written first.
        GameManager.Instance!.Save();
        game.Game.Host.ReloadScene();
        game.Game.Step(3);

        Assert.Equal(0, PlayerData.QuestProgress(quest.ID));
        Assert.Equal(tokens, PlayerData.Tokens);
        // The quest is looked up again by its ID after the reload. A second claim is refused and
        // pays nothing, as its progress is back at 0.
        Assert.False(QuestManager.Claim(QuestManager.Database.Quests.First(q => q.ID == quest.ID)));
        Assert.Equal(tokens, PlayerData.Tokens);
        game.Open();
        game.Game.Click(BattleGame.QuestsButton);
        Assert.False(game.Game.IsActive(claim));
        Assert.Equal($"0/{quest.MaxValue}", game.Game.Label($"{BattleGame.QuestRows}/Quest{quest.ID}/Progress/Count"));

        // Escape leads from the pass to the main panel, although the pass was opened from the
        // battle screen.
        game.Game.Driver.PressKey(Key.Escape);
        Assert.False(game.Game.IsActive("Canvas/DraskPass"));
        Assert.True(game.Game.IsActive("Canvas/MainPanel"));
    }

    [Fact]
    public void A_drasker_quest_row_reads_its_goal_with_the_translated_name()
    {
        using var game = new BattleGame();
        var quest = QuestManager.Database.Quests.OfType<QuestWinByDrasker>().First();
        PlayerData.SetQuestProgress(quest.ID, 1);
        game.Open();
        game.Game.Click(BattleGame.QuestsButton);
        string row = $"{BattleGame.QuestRows}/Quest{quest.ID}";

        // The skin's name is a translation key. The two texts are joined before formatting, so the
        // goal and the translated name can fill placeholders in either.
        var expected = string.Format(Localization.Translate["TID_QUEST_DESC_1"] + Localization.Translate["TID_QUEST_HERO_CONDITION"],
            quest.MaxValue, Localization.Translate[quest.Drasker.Skins[0].Name]);
        Assert.Equal(expected, game.Game.Label(row + "/Condition"));
        Assert.Equal($"1/{quest.MaxValue}", game.Game.Label(row + "/Progress/Count"));
        Assert.Equal(quest.RewardAmount.ToString(), game.Game.Label(row + "/Reward/Amount"));
        // A drasker quest shows the drasker's icon and keeps the mode icon switched off.
        Assert.True(game.Game.IsActive(row + "/IconFrame/DraskerIcon"));
        Assert.False(game.Game.IsActive(row + "/IconFrame/ModeIcon"));
    }
}
