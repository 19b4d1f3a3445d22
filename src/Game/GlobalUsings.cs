global using System.Numerics;
global using Rubblefoot.Engine;
