/*
 * Fills the ranking block of the results panel. UpdateRanking stores a new score, then shows the
 * friends' ranking if the account has a Facebook credential, or else the player's record with the
 * offer to link. Accepting that offer runs LoginFacebook, which logs in, collects the friends'
 * ids, links the account through the server and ends in UpdateRanking again. OnLinked stores the
 * credential and friends that this last step reads. Jugada must be set before any of it, because
 * records are stored and read by it.
 */
namespace Zaltimora.Game.Minigames;

// The friends' ranking, or for an account without friends the player's own record and the offer to link it.
public sealed partial class ResultadosMinijuego
{
    const int LinkedElsewhere = Calls.Registration.SetEnlazarFacebookDesdeCarrera.ProfileTaken;
    const string imgDefaultFacebook = "icon-avatar";

    public required Widget Ranking { get; init; }
    public required Widget Facebook { get; init; }
    public required Widget LoadingRanking { get; init; }
    public required Label lbMiPuntuacion { get; init; }
    public required IReadOnlyList<EntradaRankingResultadosMinijuego> EntradasRanking { get; init; }
    public required Colour cMiColorRanking { get; init; }

    /// <summary>
    /// Without a career, each read gives a new empty one, so nothing written to it is there at the
    /// next read.
    /// </summary>
    static Carrera Career => DatosJugador.Jugador.carrera ?? new();

    /// <summary>The set piece of a team job, whose records are its own; none for the other jobs.</summary>
    public int? Jugada { get; set; }

    static Credencial? OwnCredential => Config.Account.GetCredencial(CredencialesConocidas.facebook);

    /// <summary>The best of a ranking, with the last place kept for the player if he is not among them.</summary>
    public static List<(int Rank, AmigoCarrera Entry)> Places(List<AmigoCarrera> ranking, int places)
    {
        // Ranks count from 0. With 5 places and the player at index 7, the result is ranks 0 to 3
        // and then 7. If he is missing from a ranking of 10, a blank entry follows the first four
        // at rank 10; if he is missing from one of 3, it comes fourth at rank 3. An empty ranking
        // gives that blank entry alone.
        var own = ranking.FindIndex(entry => entry.idfacebook == "");
        if (own >= 0 && own < places)
            return [.. ranking.Index().Take(places)];
        return [.. ranking.Index().Take(places - 1), own < 0 ? (ranking.Count, new()) : (own, ranking[own])];
    }

    public void UpdateRanking(int nuevoValor)
    {
        // Stored before anything is shown, so that the record and ranking below already count this
        // score. Zero stores nothing and just redraws the block.
        if (nuevoValor > 0)
            Career.AlmacenarRecords(nuevoValor, jugada: Jugada);
        if (OwnCredential is { } own)
            ShowRankingAmigos(own.id);
        else
            ShowLoginFacebook();
    }

    public void OnFacebookLogin() => RestartRoutine(LoginFacebook(), nameof(LoginFacebook));

    void ShowOnly(Widget block) =>
        (Ranking.Active, Facebook.Active, LoadingRanking.Active) = (
            block == Ranking,
            block == Facebook,
            block == LoadingRanking
        );

    void ShowLoginFacebook()
    {
        ShowOnly(Facebook);
        lbMiPuntuacion.Text = ToPuntos(Career.GetRecord(jugada: Jugada));
    }

    void ShowRankingAmigos(string ownId)
    {
        ShowOnly(Ranking);
        var places = Places(Career.GetRanking(jugada: Jugada), EntradasRanking.Count);
        foreach (var (index, place) in EntradasRanking.Index())
        {
            // A short ranking leaves widgets over, and these are hidden: 3 entries fill three of
            // five places.
            place.go.Active = index < places.Count;
            if (place.go.Active)
                RellenarRanking(place, places[index].Rank, places[index].Entry, ownId);
        }
    }

    void RellenarRanking(EntradaRankingResultadosMinijuego place, int rank, AmigoCarrera entry, string ownId)
    {
        var isOwn = entry.idfacebook == "";
        // The player's own entry gives the score but not a profile to look up, so his name and
        // picture are fetched with the id from his credential.
        var profile = isOwn ? new AmigoCarrera { idfacebook = ownId } : entry;
        place.lbPuesto.Text = $"{rank + 1}";
        place.lbPuntuacion.Text = ToPuntos(
            Career.getTrabajoActual() is { } job ? entry.GetRecord(job.tipo, Jugada) : 0
        );
        place.lbPuesto.Colour =
            place.lbPuntuacion.Colour =
            place.lbNombre.Colour =
                isOwn ? cMiColorRanking : Colour.White;
        // Rank, score and colours are refreshed on every call, but the name and picture are
        // requested again just when the place passes to someone else.
        if (place.ShownId == profile.idfacebook)
            return;

        (place.ShownId, place.lbNombre.Text) = (profile.idfacebook, "");
        place.txFoto.LoadTextureSinVersionSinCache(profile.GetProfileURL(), profile.GetImageURL());
        place.txFoto.Texture.Sprite = imgDefaultFacebook;
        ZNDFacebookManager.Instance.GetFullName(
            profile.idfacebook,
            name =>
            {
                // The answer may come after the place has passed to another friend. If A was asked
                // for and B now holds the place, A's name is dropped.
                if (place.ShownId == profile.idfacebook)
                    place.lbNombre.Text = name;
            }
        );
    }

    Routine LoginFacebook()
    {
        ShowOnly(LoadingRanking);
        var facebook = ZNDFacebookManager.Instance;
        if (!facebook.IsSessionValid || !facebook.UserInfoAvailable)
            yield return StartRoutine(facebook.StartLogin(requestWrite: false, forceDialog: true));
        // Tested again because the login may have failed or been cancelled; in that case nothing
        // is linked and the block is simply redrawn.
        if (facebook.IsSessionValid && facebook.UserInfoAvailable)
        {
            List<string>? friends = null;
            // A separate flag, because friends also stays null when the request fails and so
            // cannot tell whether an answer has come.
            var answered = false;
            facebook.GetFriendInfo(
                (ok, found) =>
                {
                    foreach (var friend in ok ? found ?? [] : [])
                        Log.Info($"Tienes un amigo llamado {friend.name}");
                    (friends, answered) = (ok ? found?.ConvertAll(friend => friend.id) : null, true);
                }
            );
            yield return Wait.Until(() => answered);

            // On the manager, so that the answer is taken even if this panel has closed by then.
            yield return facebook.StartRoutine(
                UtilidadesRedRegistro.EnlazarCuentaFacebookCarrera(
                    facebook.AuthToken,
                    friends ?? [],
                    facebook.UserId,
                    OnLinked
                )
            );
        }

        // Reads the credential afresh: the ranking appears if the link stored one, and otherwise
        // the offer returns in place of the spinner.
        UpdateRanking(0);
    }

    /// <summary>
    /// Static, and limited to the account, the career and the message queue, so it can run after
    /// the panel has closed.
    /// </summary>
    static void OnLinked(ErrorRedBase error, CredencialesFacebookDesdeCarrera? link)
    {
        if (!error.isOK())
        {
            ColaMensajes.EncolarMensajeBasicoServer(error);
            // This profile is already linked to another account, so its session is ended; other
            // errors leave the session open.
            if (error.codigo == LinkedElsewhere)
                ZNDFacebookManager.Instance.Logout();
            return;
        }

        // The server says what the link earned: shields that arrive are never left unexplained.
        if (error.mensaje != "")
            ColaMensajes.EncolarMensajeBasicoServer(error);
        // OwnCredential reads from the same account, which is how the closing UpdateRanking comes
        // to show the friends.
        if (link?.credenciales is { } credential)
            Config.Account.ActualizarCredencial(credential);
        // An answer without friends leaves the present list as it is.
        if (link?.amigos is { } friends)
            Career.amigos = friends;
    }
}

/// <summary>The widgets of a place in the ranking.</summary>
public sealed record EntradaRankingResultadosMinijuego(
    Widget go,
    Label lbPuesto,
    UIRemoteTexture txFoto,
    Label lbNombre,
    Label lbPuntuacion
)
{
    /// <summary>Whose name and picture it shows, or waits for.</summary>
    public string? ShownId { get; set; }
}
