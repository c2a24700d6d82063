global using Halvorine.Combat;
global using Halvorine.Levels;
