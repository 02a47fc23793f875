global using System.Numerics;
global using Zaltimora.Driver;
global using Zaltimora.Engine;
global using Zaltimora.Engine.UI;
global using Routine = System.Collections.Generic.IEnumerator<Zaltimora.Engine.Wait>;
