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
            var key = BoxKey(gift);
            var box = PaqueteRegalo.Place(
                RaizRegalos,
                DatosLoft!.GetLugarAdecuadoRegalo(gift.x),
                scheme: Prefs.GetInt(key, -1) is >= 0 and var kept ? kept : null
            );
            Prefs.SetInt(key, box.Scheme);
            box.Node.Name = $"Regalo {gift.id}";
            var follower = new UnitHUD
            {
                target = box.Node,
                offset = AboveBox,
                GameCamera = Stage.Camera,
            };
            var button = Pins.Add(
                HomeLayout.Pin(PaqueteRegalo.SchemePicture(box.Scheme), "regalos_abrir", follower, null)
            );
            button.Clicked += () =>
            {
                button.Enabled = false;
                box.PlayAnimacionAbrir(() => StartRoutine(OnAbrirRegalo(gift, box.Scheme)));
            };
        }
    }

    /// <summary>
    /// Where the colouring of a box that a fan left is kept. The server knows only where it stands, so the box draws its
    /// colouring the first time it is shown, and keeps it until it is opened.
    /// </summary>
    static string BoxKey(Regalo gift) => $"HomeGiftBox:{gift.id}";

    Routine OnAbrirRegalo(Regalo gift, int scheme)
    {
        DatosJugador.RecogerRegalo(gift, PaqueteRegalo.SchemePicture(scheme));
        yield return DatosJugador.Settled;
        if (Player.regalos?.listado.Exists(waiting => waiting.id == gift.id) == false)
            Prefs.Delete(BoxKey(gift));
        PreprocesarRegalos();
    }
}
