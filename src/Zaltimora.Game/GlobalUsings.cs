global using System.Numerics;
global using Zaltimora.Engine;
global using Zaltimora.Engine.UI;
global using Zaltimora.Game.Core;
global using Zaltimora.Game.Economy;
global using Zaltimora.Game.OutsideServices;
global using Zaltimora.Game.Platform;
global using Zaltimora.Protocol;
global using Routine = System.Collections.Generic.IEnumerator<Zaltimora.Engine.Wait>;
