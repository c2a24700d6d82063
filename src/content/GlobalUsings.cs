global using Halvorine.Content;
global using static Halvorine.Content.Modelling;
global using Halvorine.Content.Sounds;
