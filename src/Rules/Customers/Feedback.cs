/*
 * Turns the way a visit ended into one line of speech for the checkout, in Portuguese.
 * returnMesageResult has Sentences map the CustomerRequest to a list of strings, then lets
 * Dice.Pick choose one of them. No state is kept between calls, so the same sentence may come up
 * twice running. The choice draws on the Dice passed in, which means that a seeded run repeats its
 * remarks only while the calls on that Dice and the lengths of the lists stay the same.
 */
namespace TovikCafe.Rules;

/// <summary>What customers say at the checkout.</summary>
public static class Feedback
{
    /// <summary>One of the things that a customer might say after a visit that ended this way.</summary>
    public static string returnMesageResult(CustomerRequest select, Dice dice) => dice.Pick(Sentences(select));

    /// <summary>
    /// The list's length sets the odds: Pick asks for Below(count), so the ten StationOff sentences
    /// get indexes 0 to 9 and a chance of 1 in 10 each, while the two for WrongDrinkCold get 0 or
    /// 1. No list may be empty, because Below(0) gives 0 and indexing an empty array throws. The
    /// last arm takes each value without an arm of its own: None, but also a food request such as
    /// Food + 1, which is still awaiting its dish. A complaint added to the enum therefore comes
    /// out as praise until it gets an arm here.
    /// </summary>
    static string[] Sentences(CustomerRequest request) => request switch
    {
        CustomerRequest.StationOff =>
        [
            "EU TENTEI, MAS A MAQUINA NAO FUNCIONA...",
            "VIM PARA RELAXAR E ACABEI ENCONTRANDO OUTRO PROBLEMA, DE UMA OLHADA NO SEUS EQUIPAMENTOS",
            "NAO SEI OQUE TA ACONTECENDO, O PC NAO LIGA",
            "SIMPLISMENTE O PC NAO FAZ NADA, TENTEI LIGAR MAS NAO DEU CERTO",
            "DE UMA OLHADA NA SUA MAQUINA, ACHO QUE TA COM DEFEITO",
            "ESTRANHO, O PC NAO LIGA",
            "TENTEI USAR ALI, MAS TA COM PROBLEMA",
            "EIIII, DA UMA OLHADA LA NO PC LA, NAO DA PRA USAR",
            "COMO POSSO USAR UM PC QUE NAO FUNCIONA ?",
            "PRECISAVA FAZER UM TRABALHO, MAS O PC SIMPLESMENTE NAO LIGOU",
        ],
        CustomerRequest.NoMouseKeyboard =>
        [
            "MOUSE NAO FUNCIONA",
            "PC ABRE, TECLADO DIGITA, MAS O MOUSE NAO MEXE",
            "ACHO QUE TA COM PROBLEMA, TENTEI USAR O MOUSE E NAO FUNCIONA",
            "O CURSOR DO MOUSE NAO MEXE PRA NADA",
            "DE UMA OLHADA NO SEU MOUSE, ACHO QUE TA COM DEFEITO",
        ],
        CustomerRequest.NoController =>
        [
            "CONTROLE NAO FUNCIONA",
            "TUDO ABRE, MAS O CONTROLE NAO MEXE",
            "ACHO QUE TA COM PROBLEMA, TENTEI USAR O CONTROLE E NAO FUNCIONA",
            "APERTO OS BOTOES DO CONTROLE MAS NAO ACONTECE NADA",
            "DE UMA OLHADA NA SEU CONTROLE, ACHO QUE TA COM DEFEITO",
        ],
        CustomerRequest.NothingToDo =>
        [
            "NAO TEM NADA PRA FAZER NO PC",
            "O PC FUNCIONA, MAS NAO TEM OQUE FAZER NELE",
            "VIM NA ESPERANÇA DE JOGAR, MAS NAO TINHA NENHUM GAME",
            "PRECISAVA FAZER UM TRABALHO DE ESCOLA, MAS NAO TEM NAVEGADOR INSTALADO",
            "O PC TA VAZIO, NAO TEM OQUE FAZER",
        ],
        CustomerRequest.NoFood =>
        [
            "Faltou um lanchinho para acompanhar.",
            "Eu estou com muita fome, só não vou ficar mais porque aqui não tem comida.",
            "Eu iria me divertir muito mais se tivesse algo para comer enquanto jogo.",
            "Até que o PC é legal, mas faltou um lanchinho.",
            "Bem que poderia ter um lanchinho, só faltou isso pra ser perfeito o lugar.",
        ],
        CustomerRequest.WrongDishBadlyHeated =>
        [
            "Além de errar meu pedido, me trousse uma comida péssima.",
            "Você precisa ter mais atenção ao servir seus clientes.",
        ],
        CustomerRequest.WrongDishWellHeated =>
        [
            "Não foi isso que pedi, mas agora se tornou meu prato preferido.",
            "Acredito que esse não era meu lanche, mas estava muito bom.",
        ],
        CustomerRequest.RightDishBadlyHeated =>
        [
            "Essa comida estava com um gosto estranho, não gostei.",
            "Acho que essa comida tá estragada.",
            "Você não esquentou direito e a comida estava com um aspecto muito estranho.",
        ],
        CustomerRequest.RightDishWellHeated =>
        [
            "Adorei esse lanche, muito bem temperado.",
            "Melhor comida que já comi.",
            "Estou muito feliz com esse lanche.",
            "Que comida maravilhosa, vou voltar sempre.",
            "Atendimento incrível, tudo perfeito lanche e PC.",
        ],
        CustomerRequest.WrongDrinkWarm =>
        [
            "Não pedi essa bebida e ainda veio quente.",
            "Tenha mais atenção ao servir seus clientes, eu não pedi esta bebida.",
            "Atendimento péssimo, não conseguiu acertar minha bebida.",
        ],
        CustomerRequest.WrongDrinkCold =>
        [
            "Não foi essa bebida que pedi, mas estava bem gelada então compensou o erro.",
            "Acredito que você me serviu a bebida de outro cliente, mas estava uma delícia.",
        ],
        CustomerRequest.RightDrinkWarm =>
        [
            "Estava muito quente essa bebida, nem consegui tomar toda.",
            "Acredito que seu frízer não está funcionando, porque a bebida está muito quente.",
        ],
        CustomerRequest.RightDrinkCold =>
        [
            "Que bebida deliciosa, vou vir todos os dias só pra beber jogando.",
            "Melhor bebida que já bebi, adorei o entendimento e os equipamentos também.",
            "Estava muito boa essa bebida, nota 10.",
        ],
        _ =>
        [
            "Adorei seu estabelecimento, bem aconchegante, você tem futuro!",
            "Seus equipamentos são os melhores da cidade, vou voltar sempre!",
            "Já vou recomendar para os meus amigos, além de PCs de qualidade, o lanche é incrível!",
            "Sabia que eu não iria me arrepender de vir aqui. Já vou chamar meus amigos!",
            "Agradeço pelo atendimento maravilhoso e lanche no ponto certo!",
            "Seu computador tem vários jogos e aplicativos, isso é muito legal!",
            "Ainda bem que você chegou na cidade, era isso que eu estava precisando nos meus dias!",
            "Espero que você evolua muito, pois está incrível seu trabalho!",
            "Fiquei muito feliz com tudo, com certeza volto novamente!",
            "Me surpreendeu muito a qualidade dos seus equipamentos!",
        ],
    };
}
