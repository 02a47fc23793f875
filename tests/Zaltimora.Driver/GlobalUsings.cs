global using System.Numerics;
global using Zaltimora.Engine;
global using Zaltimora.Engine.UI;
global using Zaltimora.Game.Core;
global using Zaltimora.Protocol;
global using Zaltimora.Server;
