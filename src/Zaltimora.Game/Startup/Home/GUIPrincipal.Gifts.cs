namespace Zaltimora.Game.Startup;

// The gifts that fans have left in the loft.
public sealed partial class GUIPrincipal
{
    static readonly Vector3 AboveBox = new(0, 0.58f, 0);

    Node? RaizRegalos;

    /// <summary>Lays the boxes out afresh. Their buttons go with them.</summary>
    void PreprocesarRegalos()
    {
        RaizRegalos?.Destroy();
        RaizRegalos = Stage.Gifts.Add(new Node("Regalos"));
        foreach (var gift in Player.regalos?.listado ?? [])
        {
            var box = PaqueteRegalo.Place(RaizRegalos, DatosLoft!.GetLugarAdecuadoRegalo(gift.x));
            box.Node.Name = $"Regalo {gift.id}";
            var follower = new UnitHUD
            {
                target = box.Node,
                offset = AboveBox,
                GameCamera = Stage.Camera,
            };
            var button = Pins.Add(HomeLayout.Pin("icon-gift", "regalos_abrir", follower, null));
            button.Clicked += () =>
            {
                button.Enabled = false;
                box.PlayAnimacionAbrir(() => StartRoutine(OnAbrirRegalo(gift)));
            };
        }
    }

    Routine OnAbrirRegalo(Regalo gift)
    {
        DatosJugador.RecogerRegalo(gift);
        yield return DatosJugador.Settled;
        PreprocesarRegalos();
    }
}
