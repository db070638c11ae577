using Drasker.Game;

namespace Drasker.EconomySim;

public sealed partial class Simulation
{
    private static readonly string[] BoxNames = ["free box", "big box", "mega box", "advert box"];

    /// <summary>A press of a box button: refused while the box waits out its cooldown or the purse is short.</summary>
    private bool PressBox(BoxTypes type)
    {
        int index = (int)type;
        var box = GameData.Boxes[index];
        if (!BoxSchedule.IsReady(box, index, now))
        {
            run.RefusedByCooldown[index]++;
            return false;
        }
        bool paid = false;
        Book(BoxNames[index], () => paid = OpenCase.Pay(box.Currency, box.Price));
        if (!paid)
            return false;
        BoxSchedule.Start(box, index, now);
        run.PressedOpenings[index]++;
        OpenBox(index, BoxNames[index]);
        return true;
    }

    /// <summary>Opens box <paramref name="index"/> without payment, as the rewards do, and credits every drop.</summary>
    private void OpenBox(int index, string source)
    {
        var box = GameData.Boxes[index];
        int owned = PlayerData.Draskers.Count;
        Book(source, () =>
        {
            opener.box = box;
            opener.GenerateDropQueue();
            foreach (var drop in opener.dropQueue)
                opener.Settle(drop);
        });
        run.NewDraskersPerOpening[index].Add(PlayerData.Draskers.Count - owned);
        PlayerData.Data.Stats[index]++;
        PlayerData.LevelProgress += box.GivenXP;
    }
}
