/*
 * Builds the tutorial's lessons as lists of timed steps, which VideoPlayer performs by moving the
 * hand layer and changing the picture layer. Opening moves that several lessons share are arrays
 * of their own, spread into the lessons in All, and each lesson goes on from the second and the
 * point where the array stops. Starts must rise within a lesson, since the player searches
 * backwards for the last step begun. Static fields are initialized in textual order, so the
 * dictionaries and shared arrays must stand above All. TutorialVideos.For finds a lesson by its
 * position, so All must follow the TutorialMission values.
 */
using static TovikCafe.Missions.Cues;

namespace TovikCafe.Missions;

/// <summary>The scripts in which a hand shows how each step is done, over shots that tools/Gallery takes of the game.</summary>
static class Lessons
{
    /// <summary>The lessons on games and on apps press one point of the shop's start page; the one on apps moves its fingertip a button along.</summary>
    static readonly Dictionary<string, Vector2> OnApps = new() { ["backShopInit"] = new(74, 0) };

    /// <summary>
    /// The lesson on storing food presses twice where the lessons on the fridge and on the microwave press: it moves its
    /// fingertip so as to point first beside the fridge, where nothing opens, and then on it.
    /// </summary>
    static readonly Dictionary<string, Vector2> BesideTheFridge = new() { ["backCoffee"] = new(-50, 0) };

    /// <summary>
    /// Shared by the seven lessons from the motherboard to the power supply. It stops with the hand
    /// still pressed, because the step at 7 differs: each lesson releases there and shows a picture
    /// of its own. The seconds are those of the player's clock, which is held at 1.1 while the hand
    /// travels to (247, -154), so the Tap at 2 can't come before the hand arrives. Each axis covers
    /// 100 units a second by itself: the way on to (100, 25) is 147 units left and 179 up, so x
    /// arrives first and the move takes about 1.8 seconds.
    /// </summary>
    static readonly TutorialStep[] OpenCabinet =
    [
        At(1, Move(247, -154)), At(2, Tap), At(3, Release, Show("backPcWork")), At(5, Move(100, 25)), At(6, Tap),
    ];

    /// <summary>
    /// Used by BuyScreen and by the lessons on programs and on games. It ends with the hand
    /// released at (-140, 50) and the shop in view, and its users go on at 9, which leaves the new
    /// picture two seconds. The frame reaches 350 units right of the centre, so a press at x 320 is
    /// 30 from the edge, and the lessons built on this set TurnsHand or MirrorsHand. The name
    /// backShopInit is also the key in OnApps: if just one of them is renamed, the lesson on
    /// programs loses its offset without an error, because FingertipOn falls back to zero.
    /// </summary>
    static readonly TutorialStep[] OpenShop =
    [
        At(1, Move(320, -12)), At(2, Tap), At(3, Release, Show("backPcPrincipal")), At(5, Move(-140, 50)), At(6, Tap),
        At(7, Release, Show("backShopInit")),
    ];

    /// <summary>
    /// Serves as the whole script of two lessons, on buying new parts and on choosing a monitor, so
    /// a change here shows in both. It must stay below OpenShop, whose steps it copies when it is
    /// initialized. Both lessons end at 32, so the last picture stays for five seconds after the
    /// hand is hidden at 27. Playing takes longer than 32 seconds, as the clock waits during
    /// travel: the moves after the first cover 460, 258, 265, 317, 140 and 145 units on their
    /// longer axis, which adds about fifteen seconds.
    /// </summary>
    static readonly TutorialStep[] BuyScreen =
    [
        .. OpenShop, At(9, Move(118, 20)), At(10, Tap), At(11, Release, Show("backShopScreen")), At(13, Move(-147, -12)), At(14, Tap),
        At(15, Release, Show("backShopScreenBuy")), At(17, Move(170, -60)), At(18, Tap), At(19, Release, Show("backShopScreenCardNumber")),
        At(21, Move(120, 80)), At(22, Tap), At(23, Release, Show("backShopScreenCard")), At(25, Move(160, -65)), At(26, Tap),
        At(27, HideHand, Show("backShopScreenCardEmpty")),
    ];

    /// <summary>
    /// Shared by the lessons on job offers, on emails and on the energy bill. At 7 the first and
    /// the last release the hand to go on, while the one on emails hides it and is done. Points are
    /// places in the frame, not distances: after (-35, 50) a Move(0, 23) goes 35 right and 27 down.
    /// The first step may start no later than 1, here as in every lesson, because the player looks
    /// for a step as soon as its clock has passed that second, and with none begun StepAt would run
    /// off the front of the array.
    /// </summary>
    static readonly TutorialStep[] OpenInbox =
    [
        At(1, Move(320, -14)), At(2, Tap), At(3, Release, Show("backPcPrincipal")), At(5, Move(-35, 50)), At(6, Tap),
    ];

    /// <summary>
    /// Shared by the lessons on installing and on using a program, which both go on at 13. The step
    /// at 11 changes the picture alone, so the hand keeps its pressed look until the Release at 15,
    /// as a layer holds its picture until another cue sets it. The last point matters to the lesson
    /// on installing: its Move(x: -74) leaves out y, which is then taken from the last target, so
    /// the hand slides 42 units left at height 72. Changing that 72 moves the next press too. The
    /// lesson on using gives both axes and doesn't depend on it.
    /// </summary>
    static readonly TutorialStep[] OpenBenchScreen =
    [
        At(1, Move(256, -153)), At(2, Tap), At(3, Release, Show("backPcWork")), At(5, Move(108, 30)), At(6, Tap), At(7, Release),
        At(9, Move(-32, 72)), At(10, Tap), At(11, Show("backCoffeePcScreenOn")),
    ];

    /// <summary>
    /// Shared by the lessons on creating an auction and on joining one, which both go on at 7, so a
    /// step added here must start before that. The last point is also the start of what follows:
    /// the lesson on joining continues with Move(y: -58), which keeps x at 156 and brings the hand
    /// straight down 103 units in about a second. Moving the press sideways here therefore moves
    /// that later press as well. The lesson on creating names both axes in its next move, to (140,
    /// 88), so just the way there would change.
    /// </summary>
    static readonly TutorialStep[] OpenAuctions =
    [
        At(1, Move(320, -10)), At(2, Tap), At(3, Release, Show("backPcPrincipal")), At(5, Move(156, 45)), At(6, Tap),
    ];

    /// <summary>One lesson for each step of the tutorial, in its order.</summary>
    public static readonly TutorialScript[] All =
    [
        new("CONHECENDO O EQUIPAMENTO PRINCIPAL", "backCoffee", End: 8,
        [
            At(1, new Cue.Move(315, -14, StopsClock: true)), At(2, Tap), At(3, HideHand, Show("backPcPrincipal")),
        ]) { TurnsHand = true },
        new("CONHECENDO AS MESAS DE EQUIPAMENTOS", "backCoffee", End: 14,
        [
            At(1, Move(60, 33)), At(2, Tap), At(3, Move(x: -308)), At(4, Release), At(5, Move(60, 146)), At(6, Tap), At(7, Move(x: -308)),
            At(9, HideHand, Show("backTable")),
        ]),
        new("EXPLORANDO OS FLIPERAMAS", "backCoffee", End: 21,
        [
            At(1, Move(85, -65)), At(2, Tap), At(3, Move(y: -160)), At(4, Release), At(5, Move(x: -30)), At(6, Tap),
            At(7, Route(-65, -160, over: -65)), At(8, Release), At(9, Move(x: -170)), At(10, Tap), At(11, Route(-200, -160, over: -65)),
            At(12, Release), At(13, Move(x: -315)), At(14, Tap), At(15, Move(y: -65)), At(16, HideHand, Show("backFliperama")),
        ]),
        new("MESAS DE TRABALHO", "backCoffeePcWork", End: 8,
        [
            At(1, Move(250, -150)), At(2, Tap), At(3, HideHand, Show("backPcWork")),
        ]) { TurnsHand = true },
        new("COMO FUNCIONA O INVENTARIO", "backCoffee", End: 8,
        [
            At(1, Move(150, -160)), At(2, Tap), At(3, HideHand, Show("backInventory")),
        ]),
        new("A GELADEIRA", "backCoffee", End: 8,
        [
            At(1, Move(240, 150)), At(2, Tap), At(3, HideHand, Show("backFreezer")),
        ]) { TurnsHand = true },
        new("AONDE GUARDAR COMIDA", "backCoffee", End: 8,
        [
            At(1, Move(295, 145)), At(2, Tap), At(3, HideHand, Show("backMicroondas")),
        ]) { TurnsHand = true },
        new("CONHECENDO O PALLET DE ENVIO", "backCoffee", End: 8,
        [
            At(1, Move(155, -100)), At(2, Tap), At(3, HideHand, Show("backPallet")),
        ]),
        new("COMO COMPRAR UMA MESA DE TRABALHO", "backCoffee", End: 13,
        [
            At(1, Move(240, -170)), At(2, Tap), At(3, Release, Show("popUpBuyWork")), At(5, Move(80, -40)), At(6, Tap), At(7, Release),
            At(8, HideHand, Show("backCoffee")),
        ]),
        new("COMPRANDO PEÇAS NOVAS", "backCoffee", End: 32, BuyScreen) { TurnsHand = true },
        new("UNBOXING DE PEÇAS", "backCoffeePalletFull", End: 12,
        [
            At(1, Move(160, -96)), At(2, Tap), At(3, Release, Show("backPalletMonitor")), At(5, Move(5, 38)), At(6, Tap),
            At(7, HideHand, Show("backCoffee")),
        ]) { TurnsHand = true },
        new("COMO INSTALAR UMA PLACA MAE", "backCoffeePcWork", End: 40,
        [
            .. OpenCabinet, At(7, Release, Show("backPcWorkMotheboard")), At(9, Move(-247, -10)), At(10, Tap), At(11, Move(0, 0)),
            At(12, Release, Show("backPcWorkMotheboardInsert")), At(14, Move(x: 30)), At(15, Tap), At(16, Release, Move(-118, 111)),
            At(17, Tap), At(18, Release, Move(y: -110)), At(19, Tap), At(20, Release, Move(x: 128)), At(21, Tap),
            At(22, Release, Move(y: 110)), At(23, Tap), At(24, Release, Show("backPcWorkMotheboardScrew")), At(26, Move(100, 82)),
            At(27, Tap), At(28, Move(y: -67)), At(29, Tap), At(30, Move(x: -58)), At(31, Tap), At(32, Move(y: 90)), At(33, Tap),
            At(34, Move(x: 98)), At(35, HideHand, Show("backPcWorkMotheboardAp")),
        ]),
        new("COMO INSTALAR UM PROCESSADOR", "backCoffeePcWork", End: 26,
        [
            .. OpenCabinet, At(7, Release, Show("backPcWorkProcessor")), At(9, Move(-247, -10)), At(10, Tap), At(11, Move(0, 0)),
            At(12, Release, Show("backPcWorkProcessorInsert")), At(14, Move(-18, 54)), At(15, Tap),
            At(16, Release, Show("backPcWorkProcessorScrew")), At(18, Move(110, 20)), At(19, Tap), At(20, Move(y: -56)),
            At(21, HideHand, Show("backPcWorkProcessorAp")),
        ]),
        new("A PASTA TERMICA", "backCoffeePcWork", End: 17,
        [
            .. OpenCabinet, At(7, Release, Show("backPcWorkTermal")), At(9, Move(270, -10)), At(10, Tap), At(11, Move(0, 0)),
            At(12, HideHand, Show("backPcWorkTermalAp")),
        ]) { MirrorsHand = true },
        new("INSERINDO UM COOLER NO SEU EQUIPAMENTO", "backCoffeePcWork", End: 31,
        [
            .. OpenCabinet, At(7, Release, Show("backPcWorkCooler")), At(9, Move(-247, -10)), At(10, Tap), At(11, Move(0, 0)),
            At(12, Release, Show("backPcWorkCoolerInsert")), At(13, Move(-8, -8)), At(14, Tap), At(15, Release, Move(x: -85)), At(16, Tap),
            At(17, Release, Move(y: 68)), At(18, Tap), At(19, Release, Move(x: -8)), At(20, Tap),
            At(21, Release, Show("backPcWorkCoolerScrew")), At(23, Move(110, 42)), At(24, Tap), At(25, Move(y: -50)),
            At(26, HideHand, Show("backPcWorkCoolerAp")),
        ]),
        new("INSTALANDO MEMORIA", "backCoffeePcWork", End: 28,
        [
            .. OpenCabinet, At(7, Release, Show("backPcWorkMemory")), At(9, Move(-247, -10)), At(10, Tap), At(11, Move(0, 0)),
            At(12, Release, Show("backPcWorkMemoryInsert")), At(14, Move(62, -44)), At(15, Tap), At(16, Release, Move(y: 105)),
            At(17, Tap), At(18, Release, Show("backPcWorkMemoryScrew")), At(20, Move(114, 48)), At(21, Tap), At(22, Move(y: -55)),
            At(23, HideHand, Show("backPcWorkMemoryAp")),
        ]),
        new("COMO INSTALAR UM HD", "backCoffeePcWork", End: 34,
        [
            .. OpenCabinet, At(7, Release, Show("backPcWorkHd")), At(9, Move(-247, -10)), At(10, Tap), At(11, Move(0, 0)),
            At(12, Release, Show("backPcWorkHdInsert")), At(14, Move(-76, -10)), At(15, Tap), At(16, Release, Move(x: 84)), At(17, Tap),
            At(18, Release, Show("backPcWorkHdScrew")), At(20, Move(100, 82)), At(21, Tap), At(22, Move(y: -67)), At(23, Tap),
            At(24, Move(x: -58)), At(25, Tap), At(26, Move(y: 90)), At(27, Tap), At(28, Move(x: 98)),
            At(29, HideHand, Show("backPcWorkHdAp")),
        ]),
        new("FONTE DE ALIMENTAÇÂO DO SEU EQUIPAMENTO", "backCoffeePcWork", End: 38,
        [
            .. OpenCabinet, At(7, Release, Show("backPcWorkSupply")), At(9, Move(-247, -10)), At(10, Tap), At(11, Move(0, 0)),
            At(12, Release, Show("backPcWorkSupplyInsert")), At(14, Move(132, 57)), At(15, Tap), At(16, Release, Move(y: -59)),
            At(17, Tap), At(18, Release, Move(x: -130)), At(19, Tap), At(20, Release, Move(y: 59)), At(21, Tap),
            At(22, Release, Show("backPcWorkSupplyScrew")), At(24, Move(100, 82)), At(25, Tap), At(26, Move(y: -67)), At(27, Tap),
            At(28, Move(x: -58)), At(29, Tap), At(30, Move(y: 90)), At(31, Tap), At(32, Move(x: 98)),
            At(33, HideHand, Show("backPcWorkSuppyAp")),
        ]),
        new("QUAL MONITOR COMPRAR ?", "backCoffee", End: 32, BuyScreen) { MirrorsHand = true },
        new("COMO COMPRAR UM PROGRAMA", "backCoffee", End: 32,
        [
            .. OpenShop, At(9, Move(-33, 22)), At(10, Tap), At(11, Release, Show("backShopApps")), At(13, Move(-147, -12)), At(14, Tap),
            At(15, Release, Show("backShopCardNavegador")), At(17, Move(170, -60)), At(18, Tap), At(19, Release, Show("backShopAppsCard")),
            At(21, Move(120, 80)), At(22, Tap), At(23, Release, Show("backShopCardNavegadorFinish")), At(25, Move(160, -65)), At(26, Tap),
            At(27, HideHand, Show("backShopScreenCardEmpty")),
        ]) { MirrorsHand = true, Fingertips = OnApps },
        new("COMPRANDO UM GAME NOVO", "backCoffee", End: 32,
        [
            .. OpenShop, At(9, Move(-33, 22)), At(10, Tap), At(11, Release, Show("backShopGames")), At(13, Move(-147, -12)), At(14, Tap),
            At(15, Release, Show("backShopCardTovik")), At(17, Move(170, -60)), At(18, Tap), At(19, Release, Show("backShopGamesCard")),
            At(21, Move(120, 80)), At(22, Tap), At(23, Release, Show("backShopCardTovikFinish")), At(25, Move(160, -65)), At(26, Tap),
            At(27, HideHand, Show("backShopScreenCardEmpty")),
        ]) { MirrorsHand = true },
        new("COMO INSTALAR UM PROGRAMA", "backCoffeePcWork", End: 30,
        [
            .. OpenBenchScreen, At(13, Move(x: -74)), At(14, Tap), At(15, Release, Show("backCoffeePcScreenInvGames")),
            At(17, Move(80, 60)), At(18, Tap), At(19, Release, Show("backCoffeePcScreenInvProgram")), At(21, Move(-175, -35)), At(22, Tap),
            At(23, Release, Show("backCoffeePcScreenInvProgramInstall")), At(25, HideHand, Show("backCoffeePcScreenInvProgramFinish")),
        ]),
        new("USANDO O PROGRAMA", "backCoffeePcWork", End: 22,
        [
            .. OpenBenchScreen, At(13, Move(-200, 85)), At(14, Tap), At(15, Release, Show("backCoffeePcScreenSnake")),
            At(17, HideHand, Show("backCoffeePcScreenSnakeMenu")),
        ]),
        new("VAGAS DE TRABALHO POR AI", "backCoffee", End: 16,
        [
            .. OpenInbox, At(7, Release, Show("backPcPrincipalService")), At(9, Move(0, 23)), At(10, Tap), At(11, HideHand),
        ]) { MirrorsHand = true },
        new("COMO PROCURAR O DEFEITO", "backCoffeePcWork", End: 26,
        [
            At(1, Move(258, -152)), At(2, Tap), At(3, Release, Show("backPcWork")), At(5, Move(-40, 70)), At(6, Tap),
            At(7, Release, Show("backCoffeePcScreen")), At(8, Release, Show("backCoffeePcWorkVirus")), At(10, Move(66, 28)), At(11, Tap),
            At(12, Release, Show("backCoffeePcWorkNotVirus")), At(14, Move(94, 76)), At(15, Tap),
            At(16, Release, Show("backCoffeePcWorkConfig")), At(18, Move(0, 40)), At(19, Tap),
            At(20, HideHand, Show("backCoffeePcScreen")), At(21, Show("backCoffeePcWorkNotVirus")),
        ]),
        new("FAZENDO A ENTREGA DE UM SERVIÇO", "backCoffeePcWork", End: 17,
        [
            At(1, Move(256, -152)), At(2, Tap), At(3, Release, Show("backPcWork")), At(5, Move(100, 33)), At(6, Tap), At(7, Move(0, -100)),
            At(8, Release, Show("backCoffeeFinishWork")), At(10, Move(y: -80)), At(11, Tap), At(12, HideHand),
        ]),
        new("ACESSANDO OS EMAILS", "backCoffee", End: 12,
        [
            .. OpenInbox, At(7, HideHand, Show("backPcPrincipalService")),
        ]) { MirrorsHand = true },
        new("MELHOR LUGAR PARA COMPRAR ALIMENTOS", "backCoffee", End: 32,
        [
            At(1, Move(320, -14)), At(2, Tap), At(3, Release, Show("backPcPrincipal")), At(5, Move(-140, 48)), At(6, Tap),
            At(7, Release, Show("backShopInit")), At(9, Move(195, 20)), At(10, Tap), At(11, Release, Show("backShopFood")),
            At(13, Move(-152, -10)), At(14, Tap), At(15, Release, Show("backShopFoodDesc")), At(17, Move(172, -60)), At(18, Tap),
            At(19, Release, Show("backShopFoodCard")), At(21, Move(114, 80)), At(22, Tap), At(23, Release, Show("backShopFoodCardFinish")),
            At(25, Move(155, -66)), At(26, Tap), At(27, HideHand, Show("backShopScreenCardEmpty")),
        ]) { MirrorsHand = true },
        new("MELHOR FORMA DE GUARDAR ALIMENTOS", "backCoffee", End: 11,
        [
            At(1, Move(250, 150)), At(2, Tap), At(3, Release), At(4, Move(x: 300)), At(5, Tap), At(6, HideHand, Show("backFreezer")),
        ]) { MirrorsHand = true, Fingertips = BesideTheFridge },
        new("COMO USAR O PROGRAMA DE GERENTE", "backCoffeePerso", End: 24,
        [
            At(1, Move(325, -10)), At(2, Tap), At(3, Release, Show("backCoffeePersoPc")), At(5, Move(110, -40)), At(6, Tap),
            At(7, Release, Show("backCoffeePersoPcTable")), At(9, Move(-50, -68)), At(10, Tap),
            At(11, Release, Show("backCoffeePersoPcTableHours")), At(13, Move(50, 4)), At(14, Tap),
            At(15, Release, Show("backCoffeePersoPcTableHours2")), At(17, Move(0, -36)), At(18, Tap),
            At(19, HideHand, Show("backCoffeePersoPcTableFinish")),
        ]) { MirrorsHand = true },
        new("MELHOR FORMA DE SERVIR CLIENTE", "backCoffeeFreezer", End: 13,
        [
            At(1, Move(250, 155)), At(2, Tap), At(3, Release, Show("backCoffeeFreezerPerso")), At(5, Move(-57, 54)), At(6, Tap),
            At(7, Move(-245, 135)), At(8, HideHand, Show("backCoffeeFreezerFinish")),
        ]),
        new("DEIXANDO O CLIENTE FELIZ", "backCoffeePersoFinish", End: 12,
        [
            At(1, Move(126, 82)), At(2, Tap), At(3, Release, Show("backCoffeePersoFinishOpen")), At(5, Move(-30, -80)), At(6, Tap),
            At(7, HideHand, Show("backCoffeePersoWhile")),
        ]),
        new("COMO PAGAR SUA CONTA DE ENERGIA", "backCoffee", End: 20,
        [
            .. OpenInbox, At(7, Release, Show("backPcPrincipalEnergy")), At(9, Move(0, 23)), At(10, Tap),
            At(11, Release, Show("backPcPrincipalEnergyPay")), At(13, Move(-65, -72)), At(14, Tap),
            At(15, HideHand, Show("backPcPrincipalEnergyPay")),
        ]) { MirrorsHand = true },
        new("COMO COMPRAR CRIPTOS", "backCoffee", End: 30,
        [
            At(1, Move(320, -14)), At(2, Tap), At(3, Release, Show("backPcPrincipal")), At(5, Move(0, -35)), At(6, Tap),
            At(7, Release, Show("backPcPrincipalCripto")), At(9, Move(-45, -40)), At(10, Tap), At(11, Release), At(12, Move(x: 185)),
            At(13, Tap), At(14, Release), At(15, Move(y: 40)), At(16, Tap), At(17, Release, Show("backPcPrincipalCriptoBuy")),
            At(19, Move(40, 10)), At(20, Tap), At(21, Release, Show("backPcPrincipalCriptoBuyLeft")), At(23, Move(0, -36)), At(24, Tap),
            At(25, HideHand),
        ]) { MirrorsHand = true },
        new("CRIANDO UM ANUNCIO NO LEILAO", "backCoffee", End: 32,
        [
            .. OpenAuctions, At(7, Release, Show("backCoffeeLeilao")), At(9, Move(140, 88)), At(10, Tap),
            At(11, Release, Show("backCoffeeLeilaoMy")), At(13, Move(226, -51)), At(14, Tap),
            At(15, Release, Show("backCoffeeLeilaoMySelect")), At(17, Move(-44, 28)), At(18, Tap), At(19, Release, Move(x: 9)),
            At(20, Tap), At(21, Release, Move(x: 68)), At(22, Tap), At(23, Release), At(25, Move(8, -54)), At(26, Tap),
            At(27, HideHand, Show("backCoffeeLeilaoMyFinish")),
        ]) { MirrorsHand = true },
        new("COMO PARTICIPAR DE UM LEILAO", "backCoffee", End: 16,
        [
            .. OpenAuctions, At(7, Release, Show("backCoffeeLeilaoOther")), At(9, Move(y: -58)), At(10, Tap),
            At(11, HideHand, Show("backCoffeeLeilaoOtherFinish")),
        ]) { MirrorsHand = true },
    ];
}
