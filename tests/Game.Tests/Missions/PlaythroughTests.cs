/*
 * Plays the tutorial from sign-up to the last step, claims its rewards, then restarts and compares
 * the reloaded record with the one before. The stages share one rig and depend on their order:
 * each uses the parts, money and machine that the earlier ones left behind. A handler on the
 * tutorial's Completed event collects the steps, and the final comparison needs them complete and
 * in enum order. The small helpers at the end return to the floor or clear panels, so that the
 * next stage can begin.
 */
using TovikCafe.MainPc;
using TovikCafe.Online;

namespace TovikCafe.Tests.Missions;

/// <summary>A new account plays the whole tutorial with the pointer and the keyboard. The test only ever reads the record.</summary>
public sealed class PlaythroughTests : IDisposable
{
    const string FirstJob = "Muitos Virus";

    /// <summary>
    /// Each pair is what the shop orders and the stock hands out. The paste is a tool, and mouse
    /// and keyboard share a kind and differ only in model.
    /// </summary>
    static readonly (PartKind Kind, int Model)
        Cabinet = (PartKind.Cabinet, 1), Board = (PartKind.Motherboard, 1), Processor = (PartKind.Processor, 1), Paste = (PartKind.Tool, 2),
        Cooler = (PartKind.Cooler, 2), Memory = (PartKind.Memory, 1), Drive = (PartKind.Hd, 1), Supply = (PartKind.Supply, 1),
        Screen = (PartKind.Screen, 1), Mouse = (PartKind.Peripheral, 1), Keyboard = (PartKind.Peripheral, 2);

    readonly List<TutorialMission> completed = [];
    /// <summary>
    /// Not readonly, because the restart puts a new rig here; Dispose then releases whichever one
    /// is current.
    /// </summary>
    AppRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_player_finishes_every_step_in_order_and_finds_the_cafe_again()
    {
        rig.Play("João");
        // Subscribed before the opening panel is closed, so a step completed by that click is
        // recorded too.
        rig.Game.Cafe.Tutorial.Completed += completed.Add;
        rig.Click("Fechar");

        LookAround();
        BuildAMachine();
        InstallSoftware();
        RepairForACustomer();
        HostAGuest();
        Trade();
        // Comparing whole sequences catches a missing, repeated or early step in a single check.
        Assert.Equal(Enum.GetValues<TutorialMission>(), completed);
        Assert.False(rig.CanPress("Tutorial"));

        ClaimEveryReward();
        // Keeps the old record in hand, since rig.Player belongs to the new rig after the restart.
        var before = rig.Player;
        rig = rig.Restart();
        rig.SignIn();
        Assert.Equal(PlayerBasic.Of(before), PlayerBasic.Of(rig.Player));
        Assert.All(SaveSection.AllOf(before).Zip(SaveSection.AllOf(rig.Player)), pair => Assert.True(pair.First.SameAs(pair.Second), $"{pair.First.Id}"));
        Assert.All(rig.Player.boolMissionsTutorial, step => Assert.Equal(MissionValue.Claimed, step));
    }

    void LookAround()
    {
        Visit(FloorSpot.MainPc);
        rig.BuyPlace(FloorSpot.Station, 0);
        Visit(FloorSpot.Station, MachineIndex.Tables);
        foreach (var spot in (FloorSpot[])[FloorSpot.Bench, FloorSpot.Inventory, FloorSpot.Freezer, FloorSpot.Microwave])
            Visit(spot);
        rig.TapFloor(FloorSpot.Pallet);
    }

    void BuildAMachine()
    {
        rig.BuyPlace(FloorSpot.Bench, 0);
        // Five items go in this order and three in the next, because a cart has five rows.
        Fetch(Cabinet, Board, Processor, Paste, Cooler);
        Carry(FloorSpot.Bench, Cabinet, Board, Processor, Paste, Cooler);
        rig.OpenBench();
        rig.OpenCabinet();
        // The trays are used in carrying order: board in 0, processor in 1, cooler in 2, with the
        // paste in tool slot 0. The processor must be fastened and pasted before the cooler goes
        // on, because the cooler sits on top of it.
        rig.Install(tray: 0);
        rig.Mount(tray: 1);
        rig.FastenAll();
        rig.UseTool(slot: 0);
        rig.Install(tray: 2);
        rig.BackToFloor();

        Fetch(Memory, Drive, Supply);
        Carry(FloorSpot.Bench, Memory, Drive, Supply);
        rig.OpenBench();
        rig.OpenCabinet();
        for (var tray = 0; tray < 3; tray++)
            rig.Install(tray);
        rig.BackToFloor();
    }

    void InstallSoftware()
    {
        Fetch(Screen, Mouse, Keyboard);
        Carry(FloorSpot.Bench, Screen, Mouse, Keyboard);
        Fetch((PartKind.App, Licences.OsModel));
        Fetch((PartKind.Game, 1));

        BootOnTheBench();
        rig.InstallSystem();
        rig.InstallProgram(ProgramId.Snake);
        rig.OpenProgram(ProgramId.Snake);
        rig.BackToFloor();
    }

    void RepairForACustomer()
    {
        rig.AcceptJob(FirstJob);
        rig.BackToFloor();
        // The player's own cabinet leaves the bench before the pallet is unloaded, which makes
        // room for the customer's machine. Screen, mouse and keyboard stay behind, as the repair
        // still needs the screen; HostAGuest moves them later.
        MoveToTheTable("Gabinete", Cabinet);
        rig.UnloadPallet();

        BootOnTheBench();
        rig.WaitUntil(() => rig.Sees("Sistema"));
        ClickPastAdverts("Sistema", "Formatar", "SIM");
        // Formatting takes time, so the bench is left only once the step has been recorded.
        rig.WaitUntil(() => completed.Contains(TutorialMission.FormatJobPc));
        rig.BackToFloor();

        rig.OpenBench();
        rig.Drag(rig.PointOf("Gabinete"), BenchMoves.Box);
        rig.Click("ENVIAR");
        rig.BackToFloor();
        rig.CollectJobPay(FirstJob);
        rig.BackToFloor();
    }

    void HostAGuest()
    {
        MoveToTheTable("Tela", Screen);
        MoveToTheTable("Mouse", Mouse);
        MoveToTheTable("Teclado", Keyboard);
        rig.TapFloor(FloorSpot.Station, 0);
        rig.Click("Gabinete", "Fechar");

        var cola = FoodId.Cola.Item();
        Fetch((cola.Kind, cola.Model));
        rig.SeatCustomer(station: 0);
        // Serving has to wait until the customer's wish for a cola is on screen.
        rig.WaitUntil(() => rig.Pictures.Contains(cola.Sprite));
        rig.Serve(FoodId.Cola, station: 0);
        rig.OpenCheckout();
        rig.Click("RECEBER");
        rig.BackToFloor();
    }

    void Trade()
    {
        rig.PayBill();
        rig.BackToFloor();

        // Crypto can be bought only while the market is open, and the hour reached by now depends
        // on the earlier stages, hence the long limit.
        rig.WaitUntil(() => rig.Game.Floor.Clock.IsMarketOpen, atMostSeconds: 1440);
        rig.BuyCrypto();
        rig.BackToFloor();

        rig.TapFloor(FloorSpot.Station, 0);
        // The finished machine stands at a station, but only one on a bench can be listed.
        rig.CarryPart("Gabinete", "Bancada");
        rig.BackToFloor();
        rig.ListMachine();
        rig.Click("Inicial");
        // Moves on at most five times and stops at the first lot that can be paid for.
        for (var lot = 0; lot < 5 && !rig.CanPress("PAGAR"); lot++)
            rig.Click("Próximo");
        rig.Click("PAGAR");
        rig.BackToFloor();
    }

    void ClaimEveryReward()
    {
        rig.OpenApp(MainPcApp.Missions);
        foreach (var group in MissionGroup.Of(MissionTab.Tutorial))
        {
            rig.Click(group.Name);
            for (var mission = 1; mission <= group.Size; mission++)
            {
                rig.Click($"Missão {mission}", "RESGATAR");
                // A claim can raise the player's level, and the panel that follows would be in the
                // way of the next mission.
                TakeLevelReward();
            }

            // Steps back to the list of groups, where the next group's name can be pressed.
            rig.CloseApp();
        }
    }

    void Visit(FloorSpot spot, int index = 0)
    {
        rig.TapFloor(spot, index);
        rig.BackToFloor();
    }

    void Fetch(params (PartKind, int)[] items)
    {
        rig.Order(items);
        rig.UnloadPallet();
    }

    void Carry(FloorSpot spot, params (PartKind Kind, int Model)[] items)
    {
        foreach (var (kind, model) in items)
            rig.CarryFromStock(kind, model, spot);
    }

    /// <summary>
    /// Takes an item off the bench by way of the box, which returns it to stock, and carries it
    /// from there to the station.
    /// </summary>
    void MoveToTheTable(string name, (PartKind, int) item)
    {
        rig.OpenBench();
        rig.Drag(rig.PointOf(name), BenchMoves.Box);
        rig.BackToFloor();
        Carry(FloorSpot.Station, item);
    }

    void BootOnTheBench()
    {
        rig.OpenBench();
        rig.PressBenchPower();
        rig.Click("Tela");
    }

    void ClickPastAdverts(params string[] controls)
    {
        foreach (var control in controls)
        {
            // Checked again before every control, since an advert can appear between two presses.
            if (rig.CanPress("Fechar anúncio"))
                rig.Click("Fechar anúncio");
            rig.Click(control);
        }
    }

    void TakeLevelReward()
    {
        // The request for a rating is closed first, then the level's reward is taken; either may
        // be absent.
        if (rig.CanPress("AVALIAR"))
            rig.Click("Fechar");
        if (rig.Game.Panels.IsShown(PanelKind.LevelUp))
            rig.Click("RECEBER");
    }
}
