/*
 * Lays out the battle's display and hands its parts to the managers while doing so. Each Ref
 * stores a group in a field of the director or the spawner, so those fields are set only once this
 * has run. A single UIHUDButton makes the action, spawn and tool buttons and is then attached to
 * the root.
 */
namespace Vantor;

public static partial class GameScene
{
    /// <summary>The display and the buttons around the board, in four groups that slide in from the edges.</summary>
    static SceneObject Hud(BattleSettings battle, UISynergy synergies)
    {
        var (director, bar) = (battle.director, new UIHUDButton());
        var hud = Stack(
            synergies.Badges().Pin(Anchor.TopLeft, new Insets(Top: 60)).Ref(out director.tranPlayBtn1),
            Build<UIHUD>().Pin(Anchor.TopLeft).Ref(out director.tranPlayBtn2).Ref(out UIHUD status),
            Stack(
                    battle.presents.Layout().With(battle.presents).Pin(Anchor.BottomLeft),
                    Row(Space.M, bar.MissionButton(), bar.SummonButton(), bar.AutoButton())
                        .Named("Actions").Across(Align.End).Pin(Anchor.Bottom),
                    bar.SpawnButton().Pin(Anchor.BottomRight).Ref(out battle.spawner.buttonSpawn))
                .Named("BottomBar").Ref(out director.tranPlayBtn3),
            Column(
                    Row(bar.PerkButton(), bar.InfoButton(), bar.ViewButton(), bar.SpeedButton(), bar.PauseButton())
                        .Named("Tools"),
                    Build<UIMeterPanel>())
                .Named("RightSide").Across(Align.End).Pin(Anchor.TopRight).Ref(out director.tranPlayBtn4));
        // The bottom bar goes into the list only now, since the layout above is what fills
        // tranPlayBtn3.
        director.offUIList.Add(director.tranPlayBtn3);
        // Needs the UIHUD caught above, with at least one entry in its rscItemList.
        battle.resources.UIRsc1 = status.rscItemList[0].rootObj;
        return hud.Named("Hud").Pad(Space.M).With(bar);
    }
}
