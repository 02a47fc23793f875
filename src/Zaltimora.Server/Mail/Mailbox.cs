using static Zaltimora.Protocol.MensajeMailRecarga;

namespace Zaltimora.Server.Mail;

/// <summary>A player's letters, and the recharges that his friends ask for or send.</summary>
public sealed class Mailbox : ISaved
{
    const int MostLetters = 40;

    public static string Key => "mailbox";

    public List<Letter> Letters { get; init; } = [];
    public List<FriendMail> Recharges { get; init; } = [];
    public int LastId { get; set; }

    /// <summary>The division that the mail knows him to be in.</summary>
    public int Division { get; set; }

    public void Deliver(Letter letter, DateTimeOffset now)
    {
        Letters.Add(letter with { Id = ++LastId, Sent = now });
        if (Letters.Count > MostLetters)
            Letters.RemoveAt(0);
    }

    /// <summary>A friend has at most one mail of each stage waiting.</summary>
    public void Deliver(string friend, EEtapasMailRecarga stage, eRecargables kind, DateTimeOffset now)
    {
        if (!Recharges.Exists(mail => (mail.Friend, mail.Stage) == (friend, stage)))
            Recharges.Add(new(++LastId, friend, stage, kind, now));
    }

    internal static long Age(DateTimeOffset sent, DateTimeOffset now) => Math.Max(0, (long)(now - sent).TotalSeconds);
}

/// <summary>A letter, which is worded when it is read so that it follows the player's language.</summary>
/// <param name="Message">A key of the "messages" texts.</param>
/// <param name="Values">What goes in its placeholders.</param>
public sealed record Letter(string Message, params string[] Values)
{
    public int Id { get; init; }
    public DateTimeOffset Sent { get; init; }
    public CategoriasMensajesMail Category { get; init; } = CategoriasMensajesMail.Notificacion;
    public string? Scene { get; init; }
    public string? Screen { get; init; }

    /// <summary>What the screen that the link opens is to do first, such as the locker's slot to show.</summary>
    public string? Step { get; init; }

    /// <summary>A picture of its own, such as the kit that it brings, in place of its message's.</summary>
    public ImagenCacheable? Picture { get; init; }

    public bool IsRead { get; set; }

    internal MensajeMail Describe(Player player)
    {
        var words = Texts.All.Messages[Message].In(player.Language, [.. Values]);
        return new()
        {
            id = $"{Id}",
            idmensaje = Id,
            fecha = Mailbox.Age(Sent, player.Now),
            titulo = words.titulo,
            cuerpo = words.mensaje,
            imagen = Picture ?? words.imagen,
            categoria = (int)Category,
            leido = IsRead,
            seccion = Scene,
            subseccion = Screen,
            subseccionextra = Step,
        };
    }
}

/// <summary>A friend's request for a recharge, or his delivery of one.</summary>
public sealed record FriendMail(int Id, string Friend, EEtapasMailRecarga Stage, eRecargables Kind, DateTimeOffset Sent)
{
    internal MensajeMailRecarga Describe(Player player) =>
        new()
        {
            id = $"{Id}",
            fecha = Mailbox.Age(Sent, player.Now),
            idfacebook = Friend,
            nombre = SocialProfile.FindFriend(Friend)?.Name.Split(' ')[0] ?? "",
            etapa = Stage,
            tipo = Kind,
        };
}
