namespace Zaltimora.Protocol;

/// <summary>A page of a nation's roster. The client's copy gathers every page that it has received.</summary>
public sealed class TeamStatus
{
    readonly Dictionary<int, TeamMember> _membersDictionary = [];

    public TeamMember[]? members;
    public long totalmembers;
    public long membersperpage;

    /// <summary>Counts from 1.</summary>
    public int currentpage;
    public int yourposition;
    public TeamRanking? teamdata;

    /// <summary>Files <see cref="members"/> under their places in the team. The page counts from 0.</summary>
    public void UpdateMembersFromPage(int page)
    {
        foreach (var (index, member) in (members ?? []).Index())
            _membersDictionary[page * (int)membersperpage + index] = member;
        members = null;
    }

    public TeamMember? GetMember(int index) => _membersDictionary.GetValueOrDefault(index);

    /// <summary>-1 for somebody who has not been received.</summary>
    public int GetIndexForMemberId(long id) =>
        _membersDictionary.Where(entry => entry.Value.iduser == id).Select(entry => entry.Key).FirstOrDefault(-1);

    /// <summary>A footballer of the nation, with his club.</summary>
    public sealed class TeamMember
    {
        public long iduser;
        public string name = "";
        public int level;
        public long points;
        public Equipo? equipment;
        public Jugador_Habilidades? skills;
        public Jugador_Fisico? physical;
        public DatosBaseEquipo? datosbaseequipo;
    }
}
