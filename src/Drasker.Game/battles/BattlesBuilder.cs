using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the battle screen and the quests, and registers them with the navigator.</summary>
public static class BattlesBuilder
{
    public static void Build(GameUi ui)
    {
        // after the game manager on its object, so the quests read the save the manager has just loaded
        ui.Manager.GameObject.AddComponent<QuestStartup>();
        ui.Navigator.RegisterLazy(ScreenNames.BATTLE, () => Battles.BattleScreenBuilder.Build(ui.Canvas, ui.Manager, ui.Navigator));
    }
}
