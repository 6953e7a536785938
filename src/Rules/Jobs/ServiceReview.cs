namespace TovikCafe.Rules;

/// <summary>
/// What a customer says of a returned job, and the share of the reward that they pay (or, below 0, charge).
/// A result code is five times a bucket, from 0 (ruinous) to 31 (delighted), plus the stars less one.
/// </summary>
public sealed record ServiceReview(string Text, int PayPercent, int Stars)
{
    public const int MaxStars = 5;

    const int FirstMildPenalty = 11;

    static readonly int[] Penalties = [-2000, -1500, -1000, -900, -800, -700, -600, -500, -400, -300, -200, -100, -90, -80, -70, -60, -50, -40, -30, -20, -10];

    // The buckets that follow the penalties, by stars.
    static readonly int[][] Rewards =
    [
        [0, 40, 60, 80, 100],
        [0, 40, 60, 80, 110],
        [0, 40, 60, 80, 120],
        [0, 10, 30, 80, 130],
        [0, 20, 50, 100, 140],
        [150, 150, 150, 150, 150],
        [0, 20, 70, 110, 160],
        [20, 50, 90, 130, 170],
        [30, 60, 90, 130, 180],
        [60, 80, 120, 160, 190],
        [80, 100, 130, 160, 200],
    ];

    static readonly string[] Furious =
    [
        "Voce acabou com meu pc!!!",
        "É o mesmo que foi pra voce!!!",
        "O erro foi parcialmente corrigido, mas voce estragou o restante!!!",
        "Voce ate concertou, mas estragou todo o restante!!!",
        "Voce fez o serviço, o problema que acabou com o restante do meu pc, vou te denunciar!!!",
    ];

    static readonly string[] Annoyed =
    [
        "Voce nao fez o serviço e ainda mexeu no que ja tava funcionando, nao gostei do seu serviço!!!",
        "Voce mexeu, mas acabou piorando!!!",
        "Ficou mais ou menos, o problema que veio faltando coisa!!!",
        "Voce arrumou o defeito, mas mexeu aonde nao precisava!!!",
        "Voce fez o serviço, mas retirou peças que nao deviam!!!",
    ];

    static readonly string[] Unharmed =
    [
        "Meu equipamento voltou do mesmo jeito, nao vou recomendar seus serviços!!!",
        "Voce fez o minimo, gostaria que tivesse feito o serviço completo!!!",
        "Infelizmente o serviço nao ficou como eu imaginava!!!",
        "Ficou otimo, mas faltou um detalhe pra ficar perfeito!!!",
        "Ficou perfeito, tudo que precisava voce fez, vou recomendar seus serviços para meus amigos!!!",
    ];

    /// <summary>The review of a result code, or a placeholder that pays nothing.</summary>
    public static ServiceReview stringReturnServiceAux(int value)
    {
        var (bucket, star) = Math.DivRem(value, MaxStars);
        if (value < 0 || bucket >= Penalties.Length + Rewards.Length)
            return new("descricao", 0, 0);

        return bucket < Penalties.Length
            ? new((bucket < FirstMildPenalty ? Furious : Annoyed)[star], Penalties[bucket], star + 1)
            : new(Unharmed[star], Rewards[bucket - Penalties.Length][star], star + 1);
    }

    public int Coins(ServiceRequest job) => PayPercent * job.Reward / 100;

    public int Experience(ServiceRequest job) => PayPercent * job.Reward / 300;
}
