/*
 * Keeps a flag per kit slot in the device preferences: saving writes 1 for the slots in which the
 * resources carry new objects, checking tests for a value other than 0, and clearing deletes the
 * keys.
 */
namespace Zaltimora.Game.Core;

/// <summary>Remembers the kit slots in which a level-up unlocked items, until the locker has shown them.</summary>
public static class NewItemMarks
{
    /// <summary>
    /// A slot missing here is neither saved nor reported as new.
    /// </summary>
    static readonly Dictionary<EInventarioSlot, string> newObjectKeys = new()
    {
        [EInventarioSlot.Camiseta] = "ZaltimoraFootball.NewObject.Camiseta",
        [EInventarioSlot.Pantalon] = "ZaltimoraFootball.NewObject.Pantalon",
        [EInventarioSlot.Medias] = "ZaltimoraFootball.NewObject.Medias",
        [EInventarioSlot.Botas] = "ZaltimoraFootball.NewObject.Botas",
        [EInventarioSlot.Balon] = "ZaltimoraFootball.NewObject.Balon",
    };

    extension(Jugador_Recursos resources)
    {
        public void SaveNewItems()
        {
            foreach (var (slot, key) in newObjectKeys)
            {
                // Resources without new objects set nothing, and marks from an earlier save stay,
                // so the unlocks of several level-ups add up.
                if (resources.newobjects?.Has(slot) == true)
                    Prefs.SetInt(key, 1);
            }
        }

        public static bool CheckNewItemsInCategory(EInventarioSlot category) =>
            newObjectKeys.TryGetValue(category, out var key) && Prefs.GetInt(key) != 0;

        public static void ClearNewItems()
        {
            foreach (var key in newObjectKeys.Values)
                Prefs.Delete(key);
        }
    }
}
