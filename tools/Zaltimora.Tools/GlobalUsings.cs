global using System.Numerics;
global using Zaltimora.Art;
global using Zaltimora.Desktop;
global using Zaltimora.Driver;
global using Zaltimora.Engine;
global using Zaltimora.Engine.UI;
global using Zaltimora.Game.Core;
global using Zaltimora.Game.Screens;
