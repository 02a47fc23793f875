using Microsoft.Data.Sqlite;
using Zaltimora.Protocol;

namespace Zaltimora.Tools;

/// <summary>
/// While a monkey plays, mutants of each request reach the server just before it, when the saved game is ready for
/// them. The server never fails, no balance goes below zero, and another player's documents stay as they were.
/// </summary>
sealed class HostileTrial : ITrial
{
    const string OtherDevice = "another player's device";
    const int Moves = 400;
    const int MutantsAhead = 4;
    const int Requests = 2500;

    public string Name => "hostile";
    public int Rounds => 40;
    public int ShortRounds => 1;

    public void Play(Round round)
    {
        using var game = round.Game();
        var other = game.Server.SignUp(OtherDevice, "BYSTANDER");
        var hisDocuments = Documents(game, other);
        var mutator = new Mutator(round.Seed, SharedSecrets.LoadOrCreate(game.DataFolder), other);
        var (sent, breach) = (0, (string?)null);

        game.Network.Saboteur = form =>
        {
            // What starts a session would end the monkey's, so that is left until he has done.
            if (form.Fields.GetValueOrDefault("seccion") is not (null or "registro" or "configuracion"))
                for (var i = 0; i < MutantsAhead; i++)
                    Attack(mutator.Mutate(form, [form]));
            return null;
        };
        var monkey = new Monkey(game.Launch(), round.Seed);
        while (monkey.Moves < Moves && breach is null)
            monkey.Watch(monkey.MoveCalmly);

        var honest = game.Network.Sent.DistinctBy(form => form.Name).ToList();
        var leavers = honest.FindAll(form => form.Operation?.Section == "registro");
        var stayers = honest.Except(leavers).ToList();
        while (sent < Requests && breach is null)
        {
            var forms = sent < Requests * 0.9 ? stayers : honest;
            var fields = mutator.Mutate(forms[sent % forms.Count], forms);
            fields.Remove("ticket");
            Attack(fields);
        }

        if (breach is not null)
            throw new DriverException($"{breach}\n{string.Join('\n', game.TakeErrors())}");
        if (Documents(game, other).Except(hisDocuments).FirstOrDefault() is { } changed)
            throw new DriverException($"Another player's document has changed: {changed}");

        void Attack(Dictionary<string, string> fields)
        {
            sent++;
            var envelope = game.Post(fields);
            round.Tally.Add("requests");
            round.Tally.Add(envelope?.error?.isOK() == true ? "requests accepted" : "requests refused");
            if (envelope is null || IsOverdrawn(envelope.recursos))
                breach ??= $"The server failed or allowed an overdraft on: {string.Join(' ', fields)}";
            if (envelope?.error?.isOK() == true)
                round.Tally.Meet("operations accepted", $"{fields["seccion"]}/{fields["task"]}");
        }
    }

    static bool IsOverdrawn(Jugador_Recursos? held) =>
        held
            is { creditos: < 0 }
                or { escudos: < 0 }
                or { energiaactual: < 0 }
                or { ticketsactual: < 0 }
                or { phabilidad: < 0 }
                or { fama: < 0 };

    static List<string> Documents(GameDriver game, int owner)
    {
        var file = Path.Combine(game.DataFolder, "server.db");
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = new SqliteCommand("SELECT key || ' ' || json FROM documents WHERE owner = @0", connection);
        query.Parameters.AddWithValue("@0", owner);
        using var rows = query.ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row.GetString(0))];
    }
}
