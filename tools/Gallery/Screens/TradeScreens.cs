/*
 * Shows the crypto app with a prepared wallet, then its buying form and the coin shop, in one
 * session.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Gallery.Screens;

sealed class TradeScreens : IScreens
{
    public void Take(Album album)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.Player.time = 620;
            // Zip pairs coins with tuples in order and stops at the shorter side; the third coin
            // gets a price but no units.
            foreach (var (coin, (units, price)) in cafe.Crypto.Zip([(12, 131), (4, 87), (0, 104)]))
            {
                coin.Add(units);
                coin.Price = price;
            }
        });

        rig.OpenApp(MainPcApp.Crypto);
        rig.Wait(1);
        album.Add("crypto", rig);
        rig.Click("COMPRAR Gemium", "Próximo", "Próximo", "Próximo");
        album.Add("crypto-buy", rig);
        rig.Click("Cancelar", "MAIS MOEDAS");
        album.Add("coin-shop", rig);
    }
}
