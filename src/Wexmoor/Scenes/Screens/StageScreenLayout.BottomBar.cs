/*
 * Builds the foot of the stage screen and wires it to the screen object. BottomBar makes the
 * nodes, hands those the screen needs to its fields, and enters the boosters in the shared
 * controls dictionary. BoosterButton appends to four lists on the screen that run in step, so an
 * index in one means the same booster in the others. Answered turns a click into a call to
 * ButtonClick with the button's own node.
 */
namespace Wexmoor.Scenes;

public static partial class StageScreenLayout
{
    const float BottomBarY = -540;

    const float BoosterSpacing = 134, SideButtonX = 292;

    static Node BottomBar(UI_ThreeMatch screen, Dictionary<StageControl, Node> controls)
    {
        var bar = new Node("Bottom bar",
            new Image("hud_bottom", 456, 112),
            Answered(screen, ControlNames.Pause, click => Button.Blue.Round("icon_pause", click)).At(-SideButtonX, 0),
            Button.Gold.Round("icon_check", screen.setCheatClearClick).Named(ControlNames.CheatClear)
                .At(SideButtonX, 0).OutNode(out screen.cheatClear),
            EditorButtons(screen).At(0, 108).Out(out screen.editorButtons));

        screen.List_CashItemUnLock.AddRange(BoosterTemplates.UnlockStages);
        // The control keys count on from Hammer, so their order must be the boosters' order. Index
        // 2 gives booster number 3 at x = (2 - 1) * 134 = 134, and index 1 stands in the middle.
        for (var index = 0; index < GameData.BoosterCount; index++)
            controls[StageControl.Hammer + index] = bar.Add(BoosterButton(screen, index + 1).At((index - 1) * BoosterSpacing, 8)).Node;
        return bar.At(0, BottomBarY);
    }

    static PushButton BoosterButton(UI_ThreeMatch screen, int number)
    {
        // At first the lock shows, while the ring, the count and the plus are hidden.
        var face = new Node("Booster",
            new Image("booster_slot"),
            Image.Fitted(Prizes.BoosterSprite(number - 1), 90).At(0, 2),
            new Image("booster_lock").OutNode(out var cover),
            new Image("booster_ring").Hidden().Breathing(1.1f).OutNode(out var mark),
            Button.Red.Caption(25, 42).At(40, -39).Hidden().Out(out var count)
                .Containing(new Image("badge", 50, 42).At(0, -1)).Set(label => label.Order = 1),
            new Image("badge_plus", 48, 48).At(40, -40).Hidden().OutNode(out var plus));
        screen.List_CashItem.Add(cover);
        screen.List_CashItemUnLockEffect.Add(mark);
        screen.List_CashItemLabel.Add(count);
        screen.List_CashItemPlus.Add(plus);
        return Answered(screen, ControlNames.Boosters[number - 1], click => new PushButton(120, 120, click, face)).With(new UiPanel());
    }

    static Node EditorButtons(UI_ThreeMatch screen) => Ui.Row(BoosterSpacing,
        Button.Gold.Round("icon_pencil", () => Match.GoToEditor(), 72).Named(ControlNames.Button_Editor),
        Answered(screen, ControlNames.Button_Start, click => Button.Green.Round("icon_play", click, 72)),
        Answered(screen, ControlNames.Button_End, click => Button.Red.Round("icon_off", click, 72)));

    /// <summary>A button that the screen answers by its name.</summary>
    static PushButton Answered(UI_ThreeMatch screen, string name, Func<Action, PushButton> build)
    {
        // The lambda captures the variable, not its value, so the null is replaced before a click
        // can read it; build must not run the click itself.
        PushButton button = null!;
        return button = build(() => screen.ButtonClick(button.Node)).Named(name);
    }
}
