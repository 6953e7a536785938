/*
 * Holds the browser's texts and pictures as plain tables, apart from their layout. WebPages lays
 * out the articles, the history and the previews, while BrowserWindow reads the addresses and the
 * game codes for its toolbar and tabs. The tables are tied together by position, so reordering one
 * can send a button to the wrong page or put the wrong address over it.
 */
namespace TovikCafe.Software;

/// <summary>
/// The values serve as indexes into Addresses and into the window's pages, so a page added here
/// needs an entry at the same place in both.
/// </summary>
enum BrowserPage
{
    /// <summary>
    /// Stands first, as page 0, because it has no bookmark or headline: those are counted from the
    /// next value.
    /// </summary>
    Home,
    /// <summary>
    /// Where the bookmarks and the links start. Their index is added to this value, so 0 gives
    /// History, 1 gives Tips and 2 gives Games, and the three have to stay together in this order.
    /// </summary>
    History,
    Tips,
    Games,
}

/// <summary>A piece on a web page, under a picture.</summary>
sealed record Article(string Picture, string Title, string Text);

/// <summary>A preview on the game site. The code ends its address and names its tab and its cover.</summary>
sealed record GamePreview(string Code, string Title, string Genre, int Stars, string Text);

/// <summary>What the web of QAV has to say.</summary>
static class Sites
{
    /// <summary>By <see cref="BrowserPage"/>.</summary>
    public static readonly string[] Addresses = ["www.portal.qav", "www.portal.qav/historia", "www.portal.qav/dicas", "www.fichaextra.qav"];

    /// <summary>The home page's links to the other three pages.</summary>
    public static readonly Article[] Headlines =
    [
        new("Game/Station/Icons/history", "Como tudo começou", "Da internet discada ao corujão: a saga das lan houses."),
        new("Game/Station/Icons/tips", "Dicas do técnico", "Seis conselhos para a sua máquina não te deixar na mão."),
        new("Game/Station/Icons/games", "Vem aí nos games", "A Ficha Extra já jogou os três lançamentos mais esperados do ano."),
    ];

    /// <summary>
    /// Shown from top to bottom in this order. The year is text, as it goes straight onto a badge,
    /// and the page's timeline is drawn to the length of four entries.
    /// </summary>
    public static readonly (string Year, string Text)[] History =
    [
        ("1994", "Chega a QAV a primeira linha de internet. O bairro inteiro faz fila só para ouvir o modem chiar."),
        ("1996", "O ZazOzovev vira a moeda oficial. Até hoje ninguém acerta o nome de primeira."),
        ("1998", "Tovik Snake é lançado. Nasce o corujão, e as mães descobrem onde procurar os filhos."),
        ("2000", "O bug do milênio não vem. Quem vem é o Tovik Cafe, e o resto da história é com você."),
    ];

    /// <summary>
    /// Six entries fill two rows of the page's three columns. The headline that leads here speaks
    /// of six tips, so its text has to change along with the count.
    /// </summary>
    public static readonly Article[] Tips =
    [
        new("Game/Station/Parts/processor", "Pasta térmica", "Sem pasta, o processador esquenta até quatro vezes mais."),
        new("Game/Station/Icons/broom", "Xô, poeira", "Gabinete sujo ferve as peças. Uma lata de ar resolve."),
        new("Game/Station/Parts/supply", "Fonte com folga", "Apagou ao ligar, sem aviso? Faltam watts na fonte."),
        new("Game/Station/Icons/germ", "Cuidado na rede", "Navegador aberto atrai vírus. Sim, este aqui também."),
        new("Game/Station/Parts/drive", "HD veloz", "Um disco rápido liga e instala tudo em menos tempo."),
        new("Game/Station/Icons/format", "Antes de formatar", "Desinstale seus programas, ou as licenças vão junto."),
    ];

    /// <summary>
    /// The position is the game's number in tabs, previews and ShowGame, and the first is the one
    /// open when the player arrives. Code must also match the name of a cover picture in the web
    /// folder. The headline for this page speaks of three games.
    /// </summary>
    public static readonly GamePreview[] Games =
    [
        new("SRM", "Super Robô Maluco", "Ação e plataforma", 4,
            "Um robô de entregas leva um choque na tomada errada e sai voando pelos telhados de QAV. "
            + "São doze fases, um chefão que é uma geladeira e nenhum parafuso no lugar."),
        new("FCS", "Fórmula Cidade Sul", "Corrida", 5,
            "Corridas de madrugada pelas avenidas da zona sul, com direito a lombada, feira livre e chuva de verão. "
            + "Prepare a placa de vídeo: até as poças têm reflexo."),
        new("FBP", "Futebol Beira-Praia", "Esporte", 3,
            "Três contra três, trave de chinelo e a maré como juiz. "
            + "É ótimo para jogar com a turma, mas o goleiro ainda larga o gol quando passa o vendedor de picolé."),
    ];
}
