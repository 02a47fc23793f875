global using Zaltimora.Server.Localisation;
