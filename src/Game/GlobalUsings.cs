global using ProDebug;
global using Rubblefoot.Engine;
global using Rubblefoot.Game.Battle;
global using Rubblefoot.Game.Core;
global using Rubblefoot.Game.Data;
global using Rubblefoot.Game.Fighters;
global using Rubblefoot.Game.Sdk;
global using System.Numerics;
