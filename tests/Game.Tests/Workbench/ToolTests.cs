/*
 * Checks the tools dropped on the bench: air can, thermal paste, screwdriver, multimeter,
 * verification chamber and scanner. Tools are placed in the bench's slots before it opens, and
 * UseTool then drops the one in a given slot on a target. Some tools act at once, while the
 * measuring ones open a panel that takes seconds, so those tests wait for the result. Misplaced or
 * spent tools must change nothing, and the hint bar usually gives the reason.
 */
namespace TovikCafe.Tests.Workbench;

public class ToolTests : BenchTest
{
    /// <summary>
    /// The result stops at zero, as 12 shows. The dust picture follows the remaining dust: none at
    /// 15, the first at 16, the second at 31, the third at 46 and the fourth at 80.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0)]
    [InlineData(35, 15, 0)]
    [InlineData(36, 16, 1)]
    [InlineData(51, 31, 2)]
    [InlineData(66, 46, 3)]
    [InlineData(100, 80, 4)]
    public void The_last_puff_of_air_takes_20_off_the_dust_and_crushes_the_can(int before, int after, int overlay)
    {
        (Machine.Dust, Bench.Tools[0]) = (before, new(ToolId.AirCan, 5));
        OpenCabinet();
        rig.UseTool(0);
        Assert.Equal((after, "Spray", true), (Machine.Dust, Effects.Last(), Shows("airCrushed")));
        // Null when no dust is drawn; two dust pictures at once would make SingleOrDefault throw.
        Assert.Equal(overlay == 0 ? null : $"Game/Parts/Cabinet/dust{overlay}", rig.Pictures.SingleOrDefault(path => path.Contains("dust")));
        Refused(() => rig.UseTool(0), "Esta ferramenta acabou: compre outra na loja do seu computador.");
    }

    [Fact]
    public void A_tool_in_the_wrong_place_does_nothing_and_the_bar_says_where_it_works()
    {
        Bench.Trays[0] = Part.New(PartKind.Supply, 1);
        // UseTool's numbers below follow this order: 0 is the air can, 1 the paste, 2 the
        // multimeter and 3 the screwdriver.
        OpenCabinet(ToolId.AirCan, ToolId.ThermalPaste, ToolId.Multimeter, ToolId.Screwdriver);
        Refused(() => rig.UseTool(2, rig.GripOf("Fonte")), "O multímetro mede a fonte: clique nela para vê-la de perto.");
        Refused(() => rig.UseTool(2, rig.Tray(0)), "Só a câmara de verificação e o scanner testam o que está nas bandejas e nas ferramentas.");
        Refused(() => rig.UseTool(3, new Vector2(82, 0)), "Para usar a parafusadeira, clique na peça para vê-la de perto.");

        rig.LookAt("Cooler");
        Refused(() => rig.UseTool(0), "O ar comprimido tira a poeira com o gabinete inteiro à vista: volte a ele com o X.");
        Refused(() => rig.UseTool(1), "Tire antes o cooler: a pasta térmica vai sobre o processador descoberto.");
        Refused(() => rig.UseTool(2), "O multímetro mede a fonte: clique nela para vê-la de perto.");
        // 51 units below the screw is already a miss. Clip 5, tried next, is not a screw, so even
        // a precise drop is refused.
        Refused(() => rig.UseTool(3, rig.PointOf("Trava 13") - new Vector2(0, 51)), "Solte a parafusadeira bem em cima de um parafuso.");
        Refused(() => rig.UseTool(3, rig.PointOf("Trava 5")), "Solte a parafusadeira bem em cima de um parafuso.");

        // The point is taken before the gesture panel opens over the board; with the panel open,
        // even a drop right on a screw does nothing.
        var screw = rig.PointOf("Trava 13");
        rig.Click("Trava 14");
        Refused(() => rig.UseTool(3, screw));
    }

    [Fact]
    public void Paste_let_go_over_the_whole_case_says_to_look_at_the_board_where_it_then_goes_on()
    {
        // The cooler has to come off first, or the paste would be refused for that reason instead.
        Machine.Take(MachineSlot.ProcessorCooler);
        OpenCabinet(ToolId.ThermalPaste);
        Refused(() => rig.UseTool(0, rig.GripOf("Processador")), "A pasta térmica vai no processador, com a placa mãe vista de perto: clique nela.");

        rig.LookAt("Processador");
        rig.UseTool(0);
        Assert.Equal((100, "ThermalPaste"), (Machine.ThermalPaste, Effects.Last()));
        Assert.DoesNotContain(rig.Texts, text => text.StartsWith("A pasta térmica vai"));
    }

    [Fact]
    public void The_screwdriver_and_the_scanner_work_on_the_drive_that_was_just_mounted()
    {
        Bench.Trays[0] = Machine.Take(MachineSlot.Hd2) with { Model = 1 };
        OpenCabinet(ToolId.Screwdriver, ToolId.Scanner);
        // Visiting HD 1 first makes it the last close-up seen, so the tools below prove that
        // mounting opened the view of HD 2.
        rig.LookAt("HD 1");
        rig.StepBack();
        rig.Mount(0);

        var screw = rig.PointOf("Trava 25");
        rig.UseTool(0, screw);
        // Mounting left clips 25 and 26 loose; the first use tightens 25, leaving 26.
        Assert.Equal([new ClipId(26)], rig.LooseClips());
        rig.UseTool(0, screw);
        Assert.False(rig.CanPress("Trava 25"));
        Refused(() => rig.UseTool(0, screw));
        // The third, refused use is not counted as wear.
        Assert.Equal(2, Bench.Tools[0].UseCount);

        Refused(() => rig.UseTool(1, new Vector2(0, 210)));
        Assert.Contains("HD 64GB 30MB/s", Scan(1, Vector2.Zero));
    }

    /// <summary>
    /// The bands end at 75, 50 and 25: a condition of 76 still reads 12.3V, while 75 already falls
    /// to 12.1V.
    /// </summary>
    [Theory]
    [InlineData(76, "12.3V")]
    [InlineData(75, "12.1V")]
    [InlineData(50, "11.7V")]
    [InlineData(25, "11.4V")]
    [InlineData(0, "0.0V")]
    public void The_multimeter_reads_the_supply_after_four_seconds(int condition, string reading)
    {
        Machine[MachineSlot.Supply] = new(PartKind.Supply, 1, condition);
        OpenCabinet(ToolId.Multimeter);
        rig.LookAt("Fonte");
        rig.UseTool(0);
        // The text gains a dot each second, and the reading replaces it after the fourth.
        foreach (var text in new[] { "LOAD", "LOAD.", "LOAD..", "LOAD..." })
        {
            Assert.True(rig.Sees(text));
            rig.Wait(1);
        }

        Assert.True(rig.Sees(reading));
        Assert.Equal(["Multimeter", "MultimeterResult"], Effects.TakeLast(2));
    }

    [Fact]
    public void Closing_the_panel_ends_a_measurement_but_not_its_wear()
    {
        OpenCabinet(ToolId.Multimeter);
        rig.LookAt("Fonte");
        rig.UseTool(0);
        rig.StepBack();
        // Five seconds outlast the measurement, so a result still pending would be heard here. The
        // use is counted from the start, and clip 19 being in reach shows that the supply's
        // close-up stayed open.
        Refused(() => rig.Wait(5));
        Assert.Equal((1, true), (Bench.Tools[0].UseCount, rig.CanPress("Trava 19")));
    }

    /// <summary>
    /// A condition of 1 still counts as sound, and 0 as broken. The scanner, with no charge left,
    /// is judged like a broken part.
    /// </summary>
    [Fact]
    public void The_chamber_tells_sound_from_broken_and_says_when_it_has_nothing()
    {
        (Bench.Trays[0], Bench.Trays[1]) = (new(PartKind.Hd, 1, 1), new(PartKind.Hd, 1, 0));
        (Bench.Tools[0], Bench.Tools[1]) = (new(ToolId.VerificationChamber, 100), new(ToolId.Scanner, 0));
        OpenCabinet();
        (Vector2, string)[] cases =
        [
            (rig.Tray(0), "OK"), (rig.Tray(1), "NO"), (rig.Tool(1), "NO"),
            (rig.Tray(2), "NO PART"), (rig.Tool(0), "NO PART"), (rig.Tool(3), "NO PART"), (new(170, 200), "NO PART"),
        ];
        foreach (var (target, verdict) in cases)
            Assert.Contains(verdict, Scan(0, target));
        // Seven measurements have cost one point of charge in all, and left the use count at its
        // default.
        Assert.Equal(new ToolRecord(ToolId.VerificationChamber, 99), Bench.Tools[0]);

        // The spent scanner shows its panel but does not start loading.
        Refused(() => rig.UseTool(1, rig.Tray(0)));
        Assert.Equal((true, false), (Shows("scannerPanel"), rig.Sees("CARREGANDO")));
    }

    [Fact]
    public void The_scanner_names_the_part_that_is_drawn_under_it_in_both_views()
    {
        Machine[MachineSlot.Hd2] = Part.New(PartKind.Hd, 1);
        // Each bank gets a different model, so that reading a neighbouring bank would give the
        // wrong name.
        foreach (var (bank, slot) in MachineSlots.Memories.Index())
            Machine[slot] = Part.New(PartKind.Memory, bank + 1);
        OpenCabinet(ToolId.Scanner);
        void Finds(params (string Name, MachineSlot Slot)[] parts) =>
            Assert.All(parts, part => Assert.Contains(Machine[part.Slot].Item.Name, Scan(0, rig.GripOf(part.Name))));

        (string, MachineSlot)[] onBoard =
        [
            ("Cooler", MachineSlot.ProcessorCooler), ("Placa de vídeo", MachineSlot.VideoCard),
            .. MachineSlots.Memories.Select((slot, bank) => ($"Memória {bank + 1}", slot)),
        ];
        Finds([.. onBoard, ("Fonte", MachineSlot.Supply), ("HD 1", MachineSlot.Hd1), ("HD 2", MachineSlot.Hd2), ("Cooler traseiro", MachineSlot.CaseCooler)]);
        Assert.Contains("NO PARTS", Scan(0, new Vector2(170, 200)));
        rig.LookAt("Cooler");
        Finds(onBoard);

        // The grips are read while both parts are still there. Once they are gone, the same points
        // must find what lies beneath: the processor under the cooler, and the board under the
        // memory.
        var (socket, bank4) = (rig.GripOf("Cooler"), rig.GripOf("Memória 4"));
        Machine[MachineSlot.ProcessorCooler] = Machine[MachineSlot.Memory4] = Part.None;
        Assert.Contains(Machine.Processor!.Name, Scan(0, socket));
        Assert.Contains(Machine.Motherboard!.Name, Scan(0, bank4));
    }

    /// <summary>
    /// The colour changes at 70, 40 and 10, and each of these values already takes the lower
    /// colour. The length is the condition over 100, so 71 fills 0.71 of the bar.
    /// </summary>
    [Theory]
    [InlineData(71, "#ff00ff00")]
    [InlineData(70, "#ffffeb04")]
    [InlineData(40, "#ffb45a0c")]
    [InlineData(10, "#ffff0000")]
    public void The_scanners_bar_shows_health_by_length_and_colour(int condition, string colour)
    {
        (Bench.Trays[3], Bench.Tools[0]) = (new(PartKind.Hd, 1, condition), new(ToolId.Scanner, 100));
        rig.OpenBench();
        rig.UseTool(0, rig.Tray(3));
        // Still loading at 4.6 seconds and finished at 4.8, which brackets the length of a scan.
        rig.Wait(4.6f);
        Assert.True(rig.Sees("CARREGANDO"));
        rig.Wait(0.2f);
        Assert.Contains((condition / 100f, colour), rig.Shown.OfType<ProgressBar>().Select(bar => (bar.Value, bar.Colour.ToString())));
    }

    /// <summary>Measures, and gives the texts that were on screen at the end.</summary>
    List<string> Scan(int tool, Vector2 target)
    {
        // Five seconds outlast a scan. The texts are copied into a list before the step back
        // closes the panel, which returns the view to where it was for the next scan.
        rig.UseTool(tool, target);
        rig.Wait(5);
        List<string> texts = [.. rig.Texts];
        rig.StepBack();
        return texts;
    }
}
