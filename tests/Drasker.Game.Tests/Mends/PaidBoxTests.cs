/*
 * Plays a mega box opening in one GameRun, ends it in a chosen way at a chosen step, then starts a
 * second GameRun on the same folder and compares the player's state. States are compared as text
 * from Snapshot, taken before the opening, after all drops are settled and after the restart. The
 * first run must be disposed before the second starts, since both work on the same player data and
 * folder.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Mends;

/// <summary>A box paid for is never lost: whatever ends the game during an opening, the next start has all of it or none.</summary>
public class PaidBoxTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each theory case, so each case gets its own folder and no
    /// save leaks between them.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "drasker-paid-" + Guid.NewGuid().ToString("N"));

    public enum Ending { Quit, Pause, Kill, PauseThenKill }

    /// <summary>Steps of a mega opening: 0 the box on screen untapped, 1 the first drop shown, n the n-th, the last the result screen.</summary>
    public static TheoryData<Ending, int> Cases()
    {
        var cases = new TheoryData<Ending, int>();
        foreach (var ending in Enum.GetValues<Ending>())
        {
            // Thirteen steps for each of the four endings give 52 cases. Steps beyond the number
            // of drops are allowed and fall to the result screen.
            for (int step = 0; step <= 12; step++)
                cases.Add(ending, step);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_next_start_holds_the_whole_opening_or_none_of_it(Ending ending, int step)
    {
        GameRun.WriteSave(folder);
        string before, whole;
        int price;
        using (var game = new GameRun(folder))
        {
            before = Snapshot();
            var mega = GameData.Boxes[(int)BoxTypes.Mega];
            price = mega.Price;
            var open = OpenCase.Instance!;
            open.Open(mega);
            Assert.True(open.IsOpening);
            // Copied before the box is tapped, so that the outcomes can still be summed after the
            // opening has worked through its queue.
            var drops = open.dropQueue.ToList();

            bool saved = false;
            void End()
            {
                // Kill does nothing here and leaves saved false: the run is simply dropped without
                // a save. The other endings write one, and the opening is still played on to its
                // end to learn the whole result.
                if (ending == Ending.Quit)
                    game.Quit();
                else if (ending != Ending.Kill)
                    game.Pause();
                saved = ending != Ending.Kill;
            }

            int shown = 0;
            if (step == 0)
                End();
            BoxPanelViewer.Instance!.OpenBox();
            game.StepUntil(() => open.currentDrop != null, "the first drop");
            while (open.currentDrop != null)
            {
                shown++;
                if (shown == step)
                    End();
                game.StepSeconds(1.2);
                open.drop[(int)open.currentDrop.DropQueueElement]!.Button!.OnClick.Invoke();
                game.Step();
            }
            // Reached unsaved when the step is larger than the number of drops shown, as step 12
            // is for an opening of five; the ending then happens on the result screen.
            if (!saved)
                End();

            // every drop was settled once, whether a save or its panel came first
            Assert.All(drops, d => Assert.NotNull(d.Outcome));
            whole = Snapshot();
            int Given(DropQueueElements kind) => drops.Where(d => d.DropQueueElement == kind).Sum(d => d.Outcome!.Amount);
            Assert.Equal(Coins(before) + Given(DropQueueElements.Coin), Coins(whole));
            // The price leaves the gems once and gem drops come back: 200 gems, a price of 80 and
            // drops worth 10 would leave 130.
            Assert.Equal(Gems(before) - price + Given(DropQueueElements.Gem), Gems(whole));
            open.CloseBox();
            game.Step();
        }

        using (new GameRun(folder))
        {
            // After a kill neither the price nor a drop may remain. After a save at any step the
            // full result must be there, including drops that had not been shown when it was
            // written.
            var after = Snapshot();
            if (ending == Ending.Kill)
                Assert.Equal(before, after);
            else
                Assert.Equal(whole, after);
        }
    }

    /// <summary>Everything of the player an opening can change.</summary>
    private static string Snapshot()
    {
        var text = new System.Text.StringBuilder();
        text.Append($"coins {PlayerData.Coins} gems {PlayerData.Gems} level {PlayerData.Level}/{PlayerData.LevelProgress} stats {string.Join(",", PlayerData.Data.Stats)}\n");
        // Sorted by id, so the order of the dictionary cannot make equal states differ.
        foreach (var (id, save) in PlayerData.Draskers.OrderBy(p => p.Key))
            text.Append($"{id}: L{save.Level} P{save.Points} G{string.Join("", save.Gadget.Select(b => b ? 1 : 0))} S{string.Join("", save.StarPower.Select(b => b ? 1 : 0))}\n");
        return text.ToString();
    }

    /// <summary>
    /// Relies on the first words of the snapshot: "coins 1000 gems 200 level" split on spaces has
    /// the coins at index 1 and the gems at index 3. Changing that text breaks both parsers.
    /// </summary>
    private static int Coins(string snapshot) => int.Parse(snapshot.Split(' ')[1]);
    private static int Gems(string snapshot) => int.Parse(snapshot.Split(' ')[3]);

    public void Dispose()
    {
        // A folder that is locked or already gone must not fail the test; other kinds of exception
        // still surface.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
