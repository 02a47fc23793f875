/*
 * Holds the settings that the rest of the World Cup reads, loaded once into Current, with Faults
 * handed to the loader as their check. The order of Nations is itself a rule: UsualActions takes a
 * nation's strength from its place in the list, and CupSeason parts level nations by it. Find goes
 * by id instead, so moving a nation changes its strength but not who it is.
 */
namespace Zaltimora.Server.WorldCup;

/// <summary>The World Cup's nations, timetable and prizes, from world-cup.json.</summary>
public sealed record CupRules(
    Timetable Timetable,
    CupRules.Points Scoring,
    CupRules.Effort Form,
    CupRules.Fees ChangeShields,
    CupRules.Purse Pay,
    CupRules.Prize[] Prizes,
    Nation[] Nations
)
{
    public static CupRules Current { get; } = DataFile.Load<CupRules>("world-cup.json", rules => rules.Faults());

    public Nation? Find(int id) => Array.Find(Nations, nation => nation.Id == id);

    /// <summary>The higher a nation stands, the dearer it is to join.</summary>
    public int ChangeCost(int place) => Between(ChangeShields.Leader, ChangeShields.Last, place - 1);

    /// <summary>
    /// Takes a nation just as the list has it: a copy in its change strip is not equal to it, and
    /// would get the index -1.
    /// </summary>
    public int UsualActions(Nation nation) => Between(Form.Strongest, Form.Weakest, Array.IndexOf(Nations, nation));

    /// <summary>
    /// Index 0 gives first and the last index gives last, in even steps. With 4 nations, from 90 to
    /// 30, index 1 gives 90 - 60 / 3 = 70.
    /// </summary>
    int Between(int first, int last, int index) =>
        (int)Math.Round(double.Lerp(first, last, index / (Nations.Length - 1.0)));

    IEnumerable<string> Faults()
    {
        // The draw is paired from both ends, so an odd nation would be left over, and pairs repeat
        // after n - 1 rounds: 8 nations allow 7.
        if (Nations.Length % 2 != 0 || Timetable.Rounds >= Nations.Length)
            yield return "Every nation needs a new opponent in every round.";
        foreach (
            var fault in DataFile
                .Repeated("Nation", Nations.Select(nation => nation.Id))
                .Concat(Prizes.SelectMany(prize => prize.Reward.Faults()))
        )
            yield return fault;
    }

    public sealed record Points(int Tickets, int Won, int Lost, int PerGoal);

    public sealed record Effort(int Weakest, int Strongest, int Spread, double WinChance);

    public sealed record Fees(int Leader, int Last);

    public sealed record Purse(double PerWon, double PerLost, double Win, double Draw, double Round, int[] BonusPlaces);

    public sealed record Prize(SeasonRewardCategory For, Reward Reward, int From = 0, int To = 0)
    {
        public SeasonRewardContainer Describe(Language language)
        {
            SeasonReward[] amounts =
            [
                new() { tipo = SeasonRewardType.Shields, cantidad = Reward.Shields },
                new() { tipo = SeasonRewardType.Cash, cantidad = Reward.Cash },
                new() { tipo = SeasonRewardType.XP, cantidad = Reward.Fame },
                new() { tipo = SeasonRewardType.SkillPoints, cantidad = Reward.SkillPoints },
            ];
            var items = Reward
                .Describe(language)
                .objetos.Select(item => new SeasonReward
                {
                    tipo = SeasonRewardType.Item,
                    cantidad = 1,
                    idpremio = item.idobjeto,
                    imagen = item.imagen,
                    extra = item,
                });
            return new()
            {
                type = For,
                from = From,
                to = To,
                rewards = [.. amounts.Where(each => each.cantidad > 0), .. items],
            };
        }
    }
}
