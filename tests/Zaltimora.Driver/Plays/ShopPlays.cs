using Zaltimora.Game.Economy;
using Zaltimora.Game.Screens;

namespace Zaltimora.Driver;

/// <summary>The steps of shopping.</summary>
public static class ShopPlays
{
    extension(GameDriver game)
    {
        public GUITienda OpenShop()
        {
            game.ClickKey("menu_tienda");
            return game.Until<GUITienda>();
        }

        /// <summary>Picks a package of an open currency store, which brings up the device's store.</summary>
        public void PickPackage(int amount) => game.ClickButtonIn($"{amount:D10}");

        /// <summary>Buys from the pack store or the home screen's strip, counting from 1, up to the pack's show.</summary>
        public EfectoPackObtenido BuyPack(int number)
        {
            game.ClickButtonIn($"Pack_{number:D3}");
            game.ClickKey("aceptar");
            return game.Until<EfectoPackObtenido>();
        }

        /// <summary>Clicks the button inside the card or row of this name.</summary>
        public void ClickButtonIn(string name)
        {
            Button? button = null;
            game.Until(
                () =>
                    (
                        button = Scenes
                            .FindAll<Widget>()
                            .Find(each => each.Name == name)
                            ?.FindAll<Button>()
                            .LastOrDefault()
                    )
                        is not null,
                what: $"a button in \"{name}\""
            );
            game.Click(button!);
        }

        /// <summary>Puts off the mission pop-ups that are open or wait, until none is left or another pop-up comes.</summary>
        public void DismissMissions()
        {
            while (true)
            {
                game.Until(() => Open() is not null || !ColaMensajes.TieneMensajesPendientesMisiones());
                if (Open() is not GUIMensajeObtencion { mensajeActual: MensajeGUIObtencion { mision: not null } } panel)
                    return;

                game.Click(
                    new[] { panel.btnCancelar, panel.btnAceptar, panel.btnsAlternativosMisiones }.First(button =>
                        button.Active
                    )
                );
            }

            static GUIPanelesFront? Open() =>
                Scenes.FindAll<GUIPanelesFront>().Find(panel => panel is { pMain.Active: true, Cerrando: false });
        }
    }
}
