global using Halvorine.Content;
global using Halvorine.Content.Sounds;
