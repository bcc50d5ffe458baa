global using System.Collections;
global using System.Numerics;
// what the linked scripted player of the game's tests reads
global using Rokalt.Engine;
global using Rokalt.Game;
global using Rokalt.Game.Core;
global using Rokalt.Game.Data;
global using Rokalt.Game.Board;
global using Rokalt.Game.Battle;
global using Rokalt.Game.Ui;
global using Rokalt.Game.RunEvents;
global using Rokalt.Game.Lobby;
global using Rokalt.Game.Shop;
global using Rokalt.Game.Art;
global using Rokalt.Game.SceneBuilders;
