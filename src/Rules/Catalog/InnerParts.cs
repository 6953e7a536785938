namespace TovikCafe.Rules;

/// <summary>The hardware that goes inside a cabinet. Where a name and a figure differ, the figure counts.</summary>
static class InnerParts
{
    // model, name, price, level, memory generation, drive slots, memory slots, socket, max temperature, watts
    public static readonly MotherboardItem[] Motherboards =
    [
        new(1, "Placa Mae Socket 1.0 V1", 350, 0, 1, 1, 1, 1, 70, 40),
        new(2, "Placa Mae Socket 1.0 V2", 460, 2, 1, 1, 2, 1, 70, 50),
        new(3, "Placa Mae Socket 2.0 V1", 780, 5, 2, 1, 2, 2, 80, 60),
        new(4, "Placa Mae Socket 2.0 V2", 960, 10, 2, 2, 4, 2, 80, 70),
        new(5, "Placa Mae Socket 3.0 V1", 1220, 14, 3, 1, 2, 3, 90, 60),
        new(6, "Placa Mae Socket 3.0 V2", 1470, 18, 3, 1, 4, 3, 90, 70),
        new(7, "Placa Mae Socket 3.0 V3", 1630, 21, 3, 2, 2, 3, 100, 50),
        new(8, "Placa Mae Socket 3.0 V3", 1810, 25, 3, 2, 4, 3, 100, 60),
    ];

    // model, name, price, level, clock, socket, cores, max temperature, watts, video memory
    public static readonly ProcessorItem[] Processors =
    [
        new(1, "Processador 1GHZ Single Core 1.0", 450, 0, 100, 1, 1, 70, 20, 16),
        new(2, "Processador 1.3GHZ Single Core 1.0", 680, 3, 130, 1, 1, 70, 30, 24),
        new(3, "Processador 1.2GHZ Dual Core 2.0", 1200, 5, 100, 2, 2, 80, 70, 64),
        new(4, "Processador 1.1GHZ Dual Core 1.0", 1040, 8, 100, 1, 2, 70, 40, 32),
        new(5, "Processador 1.5GHZ Quad Core 3.0", 1980, 14, 150, 3, 4, 90, 65, 256),
        new(6, "Processador 1.4GHZ Dual Core 2.0", 1300, 18, 140, 2, 2, 80, 80, 64),
        new(7, "Processador 1.4GHZ Quad Core 2.0", 1860, 21, 140, 2, 4, 80, 90, 128),
        new(8, "Processador 1.6GHZ Octa Core 3.0", 1490, 25, 160, 3, 8, 90, 95, 512),
    ];

    // model, name, price, level, speed, capacity, max temperature, watts
    public static readonly DriveItem[] Drives =
    [
        new(1, "HD 64GB 30MB/s", 150, 0, 30, 64, 70, 10),
        new(2, "HD 128GB 30MB/s", 240, 4, 30, 128, 70, 15),
        new(3, "HD 256GB 50MB/s", 300, 7, 50, 256, 80, 20),
        new(4, "HD 256GB 80MB/s", 365, 10, 80, 256, 90, 25),
        new(5, "HD 512GB 80MB/s", 460, 15, 80, 512, 90, 25),
        new(6, "HD 512GB 120MB/s", 600, 18, 120, 512, 90, 20),
        new(7, "HD 1024GB 120MB/s", 794, 20, 120, 1024, 90, 20),
        new(8, "HD 128GB 500MB/s", 980, 23, 500, 1024, 95, 10),
    ];

    // model, name, price, level, frequency, size, max temperature, watts, generation, lit
    public static readonly MemoryItem[] Memories =
    [
        new(1, "Memoria 128MB DDR1 266MHZ", 150, 0, 266, 128, 70, 5, 1, false),
        new(2, "Memoria 256MB DDR1 266MHZ", 260, 1, 266, 256, 70, 6, 1, false),
        new(3, "Memoria 512MB DDR1 266MHZ", 380, 2, 266, 512, 70, 8, 1, false),
        new(4, "Memoria 256MB DDR1 400MHZ", 320, 4, 400, 256, 70, 10, 1, false),
        new(5, "Memoria 512MB DDR2 533MHZ", 550, 5, 533, 512, 80, 5, 2, false),
        new(6, "Memoria 512MB DDR1 400MHZ", 510, 6, 400, 512, 70, 12, 1, false),
        new(7, "Memoria 1024MB DDR2 533MHZ", 650, 8, 533, 1024, 80, 6, 2, false),
        new(8, "Memoria 1024MB DDR1 400MHZ", 700, 10, 400, 1024, 70, 14, 1, false),
        new(9, "Memoria 2048MB DDR3 800MHZ", 1200, 10, 800, 2048, 90, 3, 3, false),
        new(10, "Memoria 2048MB DDR2 533MHZ", 730, 13, 533, 2048, 80, 8, 2, false),
        new(11, "Memoria 2048MB DDR2 800MHZ", 800, 16, 800, 2048, 80, 10, 2, false),
        new(12, "Memoria 4096MB DDR3 800MHZ", 1360, 19, 800, 4096, 90, 4, 3, false),
        new(13, "Memoria 2048MB DDR3 1000MHZ", 1250, 20, 1000, 2048, 90, 6, 3, false),
        new(14, "Memoria 2048MB DDR2 800MHZ", 950, 21, 800, 2048, 80, 10, 2, false),
        new(15, "Memoria 2048MB DDR3 1200MHZ", 1350, 22, 1200, 2048, 90, 8, 3, false),
        new(16, "Memoria 4096MB DDR3 1600MHZ", 1500, 23, 1600, 4096, 90, 10, 3, false),
        new(17, "Memoria 8192MB DDR3 1600MHZ", 2000, 25, 1600, 8192, 90, 12, 3, true),
    ];

    // model, name, price, level, nominal watts, max temperature, usable watts
    public static readonly SupplyItem[] Supplies =
    [
        new(1, "Fonte 200W SELO 50", 130, 0, 200, 70, 100,
            "Fonte de alimentação 200w com selo 50.\nFonte eficiente com baixo custo."),
        new(2, "Fonte 300W SELO 50", 220, 4, 300, 70, 150,
            "Fonte de alimentação 300w com selo 50.\nEntrega 150W para as peças."),
        new(3, "Fonte 300W SELO 70", 330, 8, 300, 80, 210,
            "Fonte de alimentação 300w com selo 70.\nEntrega 210W para as peças."),
        new(4, "Fonte 500W SELO 70", 495, 12, 500, 80, 350,
            "Fonte de alimentação 500w com selo 70.\nEntrega 350W para as peças."),
        new(5, "Fonte 430W SELO 80", 740, 15, 430, 90, 344,
            "Fonte de alimentação 430w com selo 80.\nEntrega 344W para as peças."),
        new(6, "Fonte 600W SELO 80", 990, 20, 600, 90, 480,
            "Fonte de alimentação 600w com selo 80.\nEntrega 480W para as peças."),
    ];

    // model, name, price, level, video memory, max temperature, watts, lit
    public static readonly VideoCardItem[] VideoCards =
    [
        new(1, "Placa de Video 64MB", 350, 0, 64, 70, 30, false,
            "Placa de video 64MB.\nIdeal para tarefas básicas e sistemas leves."),
        new(2, "Placa de Video 128MB", 525, 7, 128, 70, 50, false,
            "Placa de video 128MB.\nRoda jogos simples, com consumo de 50W."),
        new(3, "Placa de Video 256MB", 780, 10, 256, 80, 70, false,
            "Placa de video 256MB.\nBoa para a maioria dos jogos, com consumo de 70W."),
        new(4, "Placa de Video 512MB", 1170, 13, 512, 80, 90, false,
            "Placa de video 512MB.\nJogos pesados sem engasgar, com consumo de 90W."),
        new(5, "Placa de Video 1024MB", 1580, 16, 1024, 90, 130, false,
            "Placa de video 1024MB.\nDesempenho de campeonato, com consumo de 130W."),
        new(6, "Placa de Video 2048MB", 2000, 19, 2048, 90, 150, true,
            "Placa de video 2048MB.\nA mais potente da linha, iluminada e com consumo de 150W."),
    ];

    // model, name, price, level, type, picture number, fan speed, cooling, watts, lit
    public static readonly CoolerItem[] Coolers =
    [
        new(1, "Kit 4 Cooler 800RPM", 60, 0, CoolerType.CaseKit, 1, 800, 10, 4, false,
            "cooler silencioso de baixa rotação.\nIdeal para quem prioriza o silêncio e operawções leves."),
        new(2, "Cooler Processador 800RPM", 80, 0, CoolerType.ProcessorCooler, 1, 800, 20, 1, false,
            "Cooler de processador de 800RPM.\nResfria até 20 Graus, com consumo de 1W."),
        new(3, "Kit 4 Cooler 1200RPM", 90, 3, CoolerType.CaseKit, 2, 1200, 15, 4, false,
            "Kit com 4 coolers de gabinete de 1200RPM.\nResfria 15 Graus, com consumo de 4W."),
        new(4, "Cooler Processador 1200RPM", 120, 5, CoolerType.ProcessorCooler, 2, 1200, 40, 10, false,
            "Cooler de processador de 1200RPM.\nResfria até 40 Graus, com consumo de 10W."),
        new(5, "Kit 4 Cooler 1200RPM", 90, 6, CoolerType.CaseKit, 3, 1200, 20, 8, false,
            "Kit com 4 coolers de gabinete de 1200RPM.\nResfria 20 Graus, com consumo de 8W."),
        new(6, "Kit 4 Cooler 1200RPM", 90, 7, CoolerType.CaseKit, 4, 1200, 25, 8, false,
            "Kit com 4 coolers de gabinete de 1200RPM.\nResfria 25 Graus, com consumo de 8W."),
        new(7, "Cooler Processador 800RPM", 280, 15, CoolerType.ProcessorCooler, 3, 800, 60, 20, true,
            "Cooler de processador de 800RPM, com luzes.\nResfria até 60 Graus, com consumo de 20W."),
        new(8, "Kit 4 Cooler 1600RPM", 200, 17, CoolerType.CaseKit, 5, 1600, 30, 10, true,
            "Kit com 4 coolers de gabinete de 1600RPM, com luzes.\nResfria 30 Graus, com consumo de 10W."),
    ];
}
