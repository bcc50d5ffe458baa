global using System.Collections;
global using System.Numerics;
global using Rokalt.Engine;
global using Rokalt.Game;
