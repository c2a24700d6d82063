global using Halvorine.Levels;
