global using System.Numerics;
global using Zaltimora.Engine;
global using Zaltimora.Engine.UI;
