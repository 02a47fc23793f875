namespace Zaltimora.Protocol;

/// <summary>Currencies, energy, tickets, fame and level. Any answer may carry a whole fresh copy.</summary>
public sealed class Jugador_Recursos
{
    bool _levelUpFlag;

    /// <summary>Cash.</summary>
    public int creditos;

    /// <summary>Shields, the premium currency.</summary>
    public int escudos;

    public int energiaactual;

    /// <summary>The ceiling of <see cref="energiaactual"/>.</summary>
    public int energia;

    public float segundosnextenergia;
    public int ticketsactual;
    public int ticketsmaxima;
    public float segundosnextticket;
    public int fama;

    /// <summary>The fame at which this level began.</summary>
    public int famanivel;

    /// <summary>The fame at which the next level begins.</summary>
    public int famasnivel;

    /// <summary>Zero until resources have been loaded.</summary>
    public int nivel;

    public int phabilidad;

    /// <summary>The running special offer: 1 shields, 2 cash, 0 none.</summary>
    public int tipoofertatienda;

    /// <summary>When that offer ends, in Unix seconds.</summary>
    public long ofertaespecial;

    public bool levelup;
    public NewObjects? newobjects;

    /// <summary>Shields earned by the level-up.</summary>
    public int coinsearned;

    /// <summary>Whether a level-up waits to be shown. Reading it clears it, so that it is shown once.</summary>
    public bool LevelUpFlag
    {
        get
        {
            var pending = _levelUpFlag;
            _levelUpFlag = false;
            return pending;
        }
    }

    /// <summary>Whether a level-up waits to be shown, without taking it.</summary>
    public bool LevelUpPending => _levelUpFlag;

    public bool IsZero() => nivel == 0;

    /// <summary>Keeps a level-up that the replaced copy had not shown yet.</summary>
    public void TransferLevelUpStatusFrom(Jugador_Recursos old)
    {
        var unshown = old.LevelUpFlag;
        _levelUpFlag = unshown || levelup;
        if (!unshown)
            return;
        newobjects = old.newobjects;
        coinsearned += old.coinsearned;
    }

    /// <summary>The kit slots in which a level-up unlocked items.</summary>
    public sealed class NewObjects
    {
        public bool camiseta;
        public bool pantalon;
        public bool medias;
        public bool balon;
        public bool botas;

        public bool AvailableNew => camiseta || pantalon || medias || balon || botas;

        public bool Has(EInventarioSlot slot) =>
            slot switch
            {
                EInventarioSlot.Camiseta => camiseta,
                EInventarioSlot.Pantalon => pantalon,
                EInventarioSlot.Medias => medias,
                EInventarioSlot.Botas => botas,
                EInventarioSlot.Balon => balon,
                _ => false,
            };
    }
}
