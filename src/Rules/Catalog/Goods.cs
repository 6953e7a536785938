namespace TovikCafe.Rules;

/// <summary>What the shop sells besides loose hardware.</summary>
static class Goods
{
    // kind, model, name, price, level, picture, disk size, clock need, cores need, memory need, video need
    public static readonly SoftwareItem[] Games =
    [
        new(PartKind.Game, 1, "Tovik Snake", 55, 0, "Game/Games/game1", 10, 20, 1, 32, 16,
            "Um classico do QAV."),
        new(PartKind.Game, 2, "Tovik Tank", 145, 5, "Game/Games/game2", 40, 80, 2, 96, 128,
            "Batalhe e sobreviva a essa guerra."),
        new(PartKind.Game, 3, "Tovik Run", 350, 10, "Game/Games/game3", 80, 110, 4, 256, 512,
            "Corra e não olhe para tras, sobreviva a essa louca cidade."),
    ];

    // kind, model, name, price, level, picture, disk size, clock need, cores need, memory need, video need
    public static readonly SoftwareItem[] Apps =
    [
        new(PartKind.App, 1, "Navegador de Internet", 0, 0, "Game/Apps/browser", 1, 10, 1, 16, 4,
            "Navegue pelos melhores sites do universo de QAV"),
        new(PartKind.App, 2, "PcClear", 50, 0, "Game/Apps/clear", 1, 10, 1, 16, 4,
            "Resete seus arquivos sem formatar seu pc com esse programa."),
        new(PartKind.App, 3, "Sistema Operacional", 500, 0, "Game/Apps/so", 1, 10, 1, 16, 4,
            "Melhor SO de todo QAV"),
        new(PartKind.App, 4, "TempVerify", 30, 3, "Game/Apps/temp", 1, 10, 1, 16, 4,
            "Leitor de porcentagens.\nTemperatura e Uso do seu pc com esse programa."),
        new(PartKind.App, 5, "PaintTovik", 60, 6, "Game/Apps/paint", 2, 20, 1, 32, 16,
            "Use sua criativade com o PaintTovik.\nPrograma para fazer desenhos do zero."),
        new(PartKind.App, 6, "Anti Virus", 260, 8, "Game/Apps/virus", 1, 10, 1, 16, 4,
            "Cansado dos PopUps de propaganda ?\nUse o antivirus e acabe com esse incomodo."),
        new(PartKind.App, 7, "3DVerify", 400, 15, "Game/Apps/3d", 1, 10, 1, 16, 4,
            "Estresse seu hardware e verifique a pontuação unica do seu equipamento."),
    ];

    // kind, model, name, price, level, picture
    public static readonly CatalogItem[] Tools =
    [
        new(PartKind.Tool, 1, "Lata de Ar Comprimido", 10, 0, "Game/Background/air",
            "Usado para retirar poeira."),
        new(PartKind.Tool, 2, "Pasta Termica", 20, 0, "Game/Background/thermal",
            "Usado para inserir no processador e ajudar na troca de calor para o dissipador."),
        new(PartKind.Tool, 3, "Multimetro", 250, 3, "Game/Background/multimeter",
            "Usado na verificaão de funcionamento de fontes de energia."),
        new(PartKind.Tool, 4, "Parafusadeira", 800, 6, "Game/Background/screwdrivertool",
            "Usado para parafusar com mais velocidade."),
        new(PartKind.Tool, 5, "Camara de Verificação", 5000, 10, "Game/Background/verification",
            "Usado para verificar o funcionamento de peças."),
        new(PartKind.Tool, 6, "Scanner de verificação", 10000, 15, "Game/Background/scanner",
            "Usado para verificar o estado de itens."),
    ];

    // model, name, price, level, picture, composition
    public static readonly PrebuiltItem[] PrebuiltPcs =
    [
        new(1, "Pc Basico", 2000, 0, "Game/Parts/Cabinet/cabinet1", "2-1;3-1;4-1;5-1;0-0;6-1;0-0;0-0;0-0;7-1;0-0;9-2;0-0",
            "Placa Mãe Socket 1.0 V1\nProcessador 1GHZ Single Core\n1x HD 64GB\n1x Memoria 128MB 266MHZ\nFonte 200W"),
        new(2, "Pc Basico 2", 3460, 4, "Game/Parts/Cabinet/cabinet1", "2-1;3-2;4-2;5-2;0-0;6-2;6-2;0-0;0-0;7-2;8-1;9-2;9-1",
            "Placa Mãe Socket 1.0 V2\nProcessador 1.3GHZ Single Core\n1x HD 128GB\n2x Memoria 256MB 266MHZ\nFonte 300W\nPlaca de Video 64MB"),
        new(3, "Pc Intermediario", 5795, 9, "Game/Parts/Cabinet/cabinet4", "2-4;3-3;4-4;5-3;0-0;6-5;6-5;0-0;0-0;7-3;8-2;9-4;9-3",
            "Placa Mãe Socket 2.0 V1\nProcessador 1.2GHZ Dual Core\n1x HD 256GB\n2x Memoria 512MB 533MHZ\nFonte 300W\nPlaca de Video 128MB"),
        new(4, "Pc Intermediario 2", 8900, 14, "Game/Parts/Cabinet/cabinet4", "2-4;3-4;4-6;5-4;5-4;6-7;6-7;6-7;6-7;7-4;8-3;9-4;9-5",
            "Placa Mãe Socket 2.0 V2\nProcessador 1.4GHZ Dual Core\n2x HD 256GB\n4x Memoria 1024MB 533MHZ\nFonte 500W\nPlaca de Video 256MB"),
        new(5, "Pc Avançado", 15400, 18, "Game/Parts/Cabinet/cabinet7", "2-7;3-6;4-5;5-5;0-0;6-9;6-9;6-9;6-9;7-5;8-4;9-7;9-8",
            "Placa Mãe Socket 3.0 V2\nProcessador 1.5GHZ Quad Core\n1x HD 512GB\n4x Memoria 2048MB 800MHZ\nFonte 430W\nPlaca de Video 512MB"),
        new(6, "Pc Avançado 2", 18900, 23, "Game/Parts/Cabinet/cabinet7", "2-7;3-8;4-8;5-6;5-6;6-13;6-13;6-13;6-13;7-6;8-5;9-7;9-8",
            "Placa Mãe Socket 3.0 V3\nProcessador 1.6GHZ Octa Core\n2x HD 512GB\n4x Memoria 2048MB 1000MHZ\nFonte 600W\nPlaca de Video 1024MB"),
    ];

    // kind, model, name, price, level, picture, description
    public static readonly CatalogItem[] Foods =
    [
        new(PartKind.Food, 1, "Refrigerante Cola", 2, 0, "Game/Background/canCola", "Delicioso Refrigerante de Cola"),
        new(PartKind.Food, 2, "Ovo", 2, 0, "Game/Background/eggIcon", "Ovo Pre Frito para Microondas"),
        new(PartKind.Food, 3, "Refrigerante Lemon", 2, 1, "Game/Background/canLemon", "Delicioso Refrigerante de Limao"),
        new(PartKind.Food, 4, "Pipoca", 3, 1, "Game/Background/popcornIcon", "Pipoca de Microondas"),
        new(PartKind.Food, 5, "Refrigerante Orange", 2, 2, "Game/Background/canOrange", "Delicioso Refrigerante de Laranja"),
        new(PartKind.Food, 6, "Batata", 5, 3, "Game/Background/potatoIcon", "Batata Pre Frita para Microondas"),
        new(PartKind.Food, 7, "Cha", 3, 4, "Game/Background/canTea", "Delicioso Cha Gelado"),
        new(PartKind.Food, 8, "Energetico", 5, 5, "Game/Background/canEnergy", "Delicioso Energetico"),
        new(PartKind.Food, 9, "Hamburguer", 7, 8, "Game/Background/hamburguer", "Hamburguer de Microondas"),
        new(PartKind.Food, 10, "Cafe", 4, 10, "Game/Background/canCoffee", "Delicioso Cafe Gelado"),
    ];
}
