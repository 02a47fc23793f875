global using System.Numerics;
global using Zaltimora.Art;
global using Zaltimora.Desktop;
global using Zaltimora.Engine;
