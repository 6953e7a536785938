/*
 * Holds the customer requests and looks one up by its number. Each request joins a text and a
 * reward to a composition string and to what ails the machine, and ServiceRequest.Machine builds
 * the arriving machine from these each time it is read. JobChecks tests the returned machine under
 * the same number, against models and conditions written out there, while JobGrade compares it
 * with the one that arrived. A changed composition or symptom therefore shifts what counts as loss
 * or gain, and may need a matching change in JobChecks.
 */
using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.Rules;

/// <summary>Every repair job that a customer can ask for, from the easiest to the hardest.</summary>
public static class ServiceCatalog
{
    const int Snake = 1, Tank = 2, Run = 3;
    /// <summary>
    /// Shares the number 1 with Snake without a clash, because JobGrade looks for apps and games in
    /// separate program rows.
    /// </summary>
    const int Browser = 1;

    /// <summary>
    /// Thirteen kind-model pairs, matched by position with the machine's slots: cabinet,
    /// motherboard, processor, two drives, four memories, supply, video card, processor cooler,
    /// case cooler. An empty slot must keep its 0-0, or every later part would land in the wrong
    /// slot. Here 7-1 is supply 1, the 0-0 after it means no video card, and 9-2 is the processor's
    /// cooler.
    /// </summary>
    const string Starter = "2-1;3-1;4-1;5-1;0-0;6-1;0-0;0-0;0-0;7-1;0-0;9-2;0-0";
    /// <summary>
    /// The second memory slot is empty because job 7 is scored on what the player puts there: full
    /// marks take model 2 or later, in new condition, beside a first memory of at least model 2.
    /// </summary>
    const string OfficeOneMemory = "2-1;3-2;4-2;5-2;0-0;6-2;0-0;0-0;0-0;7-2;8-1;9-2;9-1";
    const string Office = "2-1;3-2;4-2;5-2;0-0;6-2;6-2;0-0;0-0;7-2;8-1;9-2;9-1";
    /// <summary>
    /// Differs from OfficeOneMemory in its motherboard, model 1 instead of 2. Job 9 excludes only
    /// the second memory slot, so a changed board is still graded as a gain or a loss.
    /// </summary>
    const string OfficeSmallBoard = "2-1;3-1;4-2;5-2;0-0;6-2;0-0;0-0;0-0;7-2;8-1;9-2;9-1";
    const string OfficeNoCard = "2-1;3-2;4-2;5-2;0-0;6-2;6-2;0-0;0-0;7-2;0-0;9-2;9-1";
    /// <summary>
    /// Processor 1 takes the place of Office's processor 2, since job 12 is about replacing it.
    /// </summary>
    const string OfficeSlowProcessor = "2-1;3-2;4-1;5-2;0-0;6-2;6-2;0-0;0-0;7-2;8-1;9-2;9-1";

    // A socket-2 board takes a socket-2 processor, and the one that draws least, at 70 W, is still too much for a 210-W supply
    // beside the card, the drive and two memories: these machines come with the 350-W one.
    const string ConsoleOneMemory = "2-2;3-3;4-3;5-3;0-0;6-5;0-0;0-0;0-0;7-4;8-2;9-4;9-3";
    /// <summary>
    /// Jobs 13 to 17 and 22 use this or ConsoleOneMemory, and EarlierJobParts.Refit copies the
    /// processor model and the supply from them into older saves. A change to either part here also
    /// changes what those saves receive.
    /// </summary>
    const string Console = "2-2;3-3;4-3;5-3;0-0;6-5;6-5;0-0;0-0;7-4;8-2;9-4;9-3";

    /// <summary>
    /// Job 19 breaks just the board, but its check also looks at the supply. Supply 4 arrives at
    /// condition 80, which is good but not new, so a new board 4 alone scores 3, and 5 takes a new
    /// supply as well.
    /// </summary>
    const string BigConsole = "2-2;3-4;4-6;5-4;5-4;6-7;6-7;6-7;6-7;7-4;8-3;9-4;9-5";
    /// <summary>
    /// Processor 5 and video card 4 each sit one model below what job 25 wants for full marks.
    /// </summary>
    const string Arcade = "2-3;3-6;4-5;5-5;0-0;6-9;6-9;6-9;6-9;7-5;8-4;9-7;9-8";
    /// <summary>
    /// Drive 5 arrives at condition 80, short of the 90 that a new part must exceed, so job 24
    /// can't be met by the customer's own drive. The new one may go in either drive slot, but the
    /// new memory must go in the second memory slot.
    /// </summary>
    const string ArcadeOneMemory = "2-3;3-6;4-5;5-5;0-0;6-9;0-0;0-0;0-0;7-5;8-4;9-7;9-8";
    const string BigArcade = "2-3;3-8;4-8;5-6;5-6;6-13;6-13;6-13;6-13;7-6;8-5;9-7;9-8";

    /// <summary>
    /// Returned in place of null, so that callers can read its members without a check. Its reward
    /// of 0 makes it unfit for JobGrade, which divides by the reward.
    /// </summary>
    static readonly ServiceRequest Unknown = new(0, 0, "title", Pc: "", "descricao");

    /// <summary>
    /// The order is the lookup: a request must stand at its number minus one, so new ones go at the
    /// end. Symptoms left out mean no dust, no virus and paste at 80. Broken puts a part at
    /// condition 0; without it, job 6's drive would arrive at 80 and already score 3. Games and
    /// apps listed here must still be installed on return, or each costs its price and a point.
    /// Rewards of jobs must stay above 0, and they scale the penalty: with no gain, a loss of 300
    /// makes 400 percent on job 2 but 107 on job 25.
    /// </summary>
    static readonly ServiceRequest[] Requests =
    [
        new(ServiceId.EnergyBill, 0, "Conta Energia", Pc: "", Body: ""),
        new(2, 100, "Muitos Virus", Starter,
            "Olaa, Fiquei sabendo de um novo internet cafe na cidade, gostaria de saber se conseguiria dar uma olhada no meu computador, uso muito o navegador e esta lotado de virus, conseguiria retirar eles pra mim?")
        { Virus = 80, Apps = [Browser] },
        new(3, 160, "Jogos", Starter,
            "Oii, Meu filho nao para de me pedir para instalar um joguinho no meu pc para ele jogar, mas nao faço ideia de como fazer isso, teria como fazer isso pra mim?"),
        new(4, 130, "Sujeira", Starter,
            "Meu pc nao para de desligar quando uso ele jogando, acho que é sujeira, poderia limpar e confirmar esse defeito pra mim?")
        { Dust = 100, Games = [Snake], Apps = [Browser] },
        new(5, 170, "Revisao de Temperatura", Starter,
            "Tenho meu pc a 5 anos e gostaria de fazer uma revisao nele. poderia trocar a pasta termica fazendo favor?")
        { Dust = 70, Paste = 30, Games = [Snake], Apps = [Browser] },
        new(6, 400, "HD", Starter,
            "Olá, tudo bem? Meu computador não esta iniciando, acredito ser o HD, pode realizar a troca dele por favor?")
        { Broken = [Hd1], Dust = 100 },
        new(7, 450, "Memoria", OfficeOneMemory,
            "Oi, trabalho com edição de vidéos e meu PC não esta aguentando mais, pode adicionar mais uma memoria a ele?")
        { Games = [Snake], Apps = [Browser] },
        new(8, 460, "Fonte", Office,
            "Fico muito feliz que tenha esse lugar na cidade, tive uma queda de energia em casa e minha fonte queimou, pode realizar a troca?")
        { Broken = [Supply], Games = [Snake], Apps = [Browser] },
        new(9, 960, "Memoria e Placa Mãe", OfficeSmallBoard,
            "Comprei este PC para estudar mas agora preciso trabalhar com ele também, consegue acrescentar uma memoria a mais nele, se necessario troque a placa mãe também !")
        { Apps = [Browser] },
        new(10, 380, "Pasta Termica, Limpeza, Formatação.", Office,
            "Olá, tudo bem? Meu PC esta precisando de cuidados especiais, serviço completo, limpeza, troca da pasta termica e formatação, por gentileza!")
        { Dust = 70, Virus = 70, Paste = 30, Games = [Snake, Tank], Apps = [Browser] },
        new(11, 550, "Placa De Video", OfficeNoCard,
            "Olá, ganhei este PC mas não roda os jogos que quero jogar, pode implementar nele uma placa de video?")
        { Games = [Snake], Apps = [Browser] },
        new(12, 1500, "Processador", OfficeSlowProcessor,
            "Olá, como vai? Meu computador esta travando muito, pode trocar meu processador por um modelo dual core?")
        { Apps = [Browser] },
        new(13, 860, "Memoria", ConsoleOneMemory,
            "Preciso aumentar a memoria do meu PC, pode por gentileza implementar mais uma igual a atual?"),
        new(14, 100, "Pasta Termica", Console,
            "Oi, tudo bem? Meu PC esta aquecendo muito quando abro o jogo, acredito ser sujeira, pode realizar uma limpeza e troca da pasta termica?")
        { Dust = 40, Paste = 10 },
        new(15, 600, "Melhorias", Console,
            "Oi amigo, quero muito jogar tank no meu computador, mas ele trava todo quando abro, pode fazer melhorias para que ele rode a no minimo 30 FPS?")
        { Games = [Tank] },
        new(16, 1600, "Placa Mãe", Console,
            "Olá, tudo bem? Quero melhorar o meu PC, pretendo começar trocando a placa mãe por uma melhor, pode fazer isso pra mim?"),
        new(17, 1500, "CPU", Console,
            "Meu PC não liga mais, pode me ajudar? acredito que ele queimou!")
        { Broken = [Processor] },
        new(18, 2350, "Melhorias", OfficeSlowProcessor,
            "Oi, pode me ajudar? O TOVIK SNAKE não roda a 60 FPS, vi na internet que para ser PC GAMER é necessario rodar, pode melhorar ele para que rode?")
        { Games = [Snake], Apps = [Browser] },
        new(19, 1560, "Descarga Eletrica", BigConsole,
            "Ainda bem que te encontrei, caiu uma descarga eletrica na minha casa e meu PC parou de funcionar, pode concertar?")
        { Broken = [Motherboard], Games = [Snake, Tank], Apps = [Browser] },
        new(20, 450, "Pasta Termica", BigConsole,
            "Tenho meu pc a 5 anos e gostaria de fazer uma revisao nele. poderia trocar a pasta termica tambem fazendo favor?")
        { Dust = 60, Paste = 10, Games = [Tank], Apps = [Browser] },
        new(21, 100, "Instalar Paint Tovik", BigConsole,
            "Olá preciso da sua ajuda,estou começando a trabalhar com pintura digital, poderia instaler o PAINT TOVIK para mim? Aproveita e formate também, esta com muitos virus.")
        { Virus = 60, Apps = [Browser] },
        new(22, 2600, "Melhorias", Console,
            "Olá, gostaria que meu PC rodasse o jogo Tank, pode melhorar o meu PC para que ele rode esse jogo?")
        { Dust = 40 },
        new(23, 1780, "Processador", Arcade,
            "Olá, não estou nem um pouco feliz, meu computador parou de funcionar... Pode ver o defeito e fazer a manutenção?")
        { Broken = [Processor] },
        new(24, 2400, "HD e Memoria", ArcadeOneMemory,
            "Olá, tudo bem? Quero melhorar o desempenho do meu computador pode inserir mais um HD e uma memoria a mais, seguindo as originais?"),
        new(25, 3880, "Placa de Video e Processador", Arcade,
            "Oié, tudo bem? Pode me ajudar? Quero trocar minha placa de video e processador para um melhor, mas sem trocara placa mãe, consegue fazer isso?"),
        new(26, 1300, "Memoria", ArcadeOneMemory,
            "Socorro! Meu PC não liga mais! Pode me ajudar? Consegue ver o que estragou e concertar?")
        { Broken = [Memory1] },
        new(27, 2500, "Manutenção", BigConsole,
            "Oi, meu PC esta muito fraco, preciso que ele atinja no minimo 670 pontos, pode me ajudar?")
        { Virus = 60, Games = [Run], Apps = [Browser] },
        new(28, 1400, "Pc Desligando", BigArcade,
            "Oi, tudo bem? Não consigo mais jogar no meu PC, sempre que abro o jogo ele desliga, pode me ajudar?")
        { Broken = [VideoCard, ProcessorCooler], Paste = 0, Games = [Run] },
        new(29, 1300, "Manutenção e jogo", ArcadeOneMemory,
            "Olá, pode me ajudar, quero jogar RUN a pelo menos 30 FPS, consegue fazer isso? Sem gastar muito por gentileza.")
        { Games = [Snake, Tank, Run], Apps = [Browser] },
        new(30, 2800, "Melhorias", ArcadeOneMemory,
            "Oi, preciso da sua ajuda, meu PC roda RUN muito mal e é meu jogo preferido, quero que ele rode a 60FPS no minimo, pode fazer as melhorias necessarias para isso?")
        { Games = [Snake, Tank, Run], Apps = [Browser] },
    ];

    /// <summary>The request with this <see cref="ServiceId"/>, or a placeholder that is no job.</summary>
    public static ServiceRequest stringServiceAux(int value) => Requests.ElementAtOrDefault(value - 1) ?? Unknown;
}
