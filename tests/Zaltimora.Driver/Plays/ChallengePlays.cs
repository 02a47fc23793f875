using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;

namespace Zaltimora.Driver;

/// <summary>The steps before and after a match.</summary>
public static class ChallengePlays
{
    extension(GameDriver game)
    {
        /// <summary>From the hub to the preview, with the rival at a place of the list: 1 is the easiest, 6 the hardest.</summary>
        public GameDriver ChooseRival(int place = 2)
        {
            game.Click(game.Until<GUIRetos>().btnRetos);
            game.Click(game.Until<GUISeleccionarRival>().BotonSeleccionar);
            game.ClickNamed($"Rival{place}");
            var preview = game.Until<GUISeleccionarRival>();
            game.Until(() => preview.BotonJugar.Active);
            return game;
        }

        /// <summary>From the preview of a match of any kind into the match.</summary>
        public GameDriver EnterMatch()
        {
            game.Click(game.Until<GUISeleccionarRival>().BotonJugar);
            return game;
        }

        /// <summary>From the result, through its rewards and whatever it unlocked, out of the scene.</summary>
        public GameDriver LeaveResult()
        {
            game.Until<GUIFinalReto>();
            game.ClickKey("continuar");
            if (Retos.ResultadoPartido is not null)
                game.ClickKey("recoger");

            var extras = (GUIExtrasFinalReto)StateManager.Instance.GetStateObject(ScreenNames.GUIExtrasFinalReto)!;
            while (true)
            {
                game.Until(() => !extras.IsAlive || game.CanClick(extras.btnNext));
                if (!extras.IsAlive)
                    return game;
                game.Click(extras.btnNext);
            }
        }
    }
}
