global using System.Numerics;
global using Zaltimora.Engine;
