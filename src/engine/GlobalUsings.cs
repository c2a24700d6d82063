global using System.Numerics;
global using Halvorine.Engine;
global using Halvorine.Engine.Audio;
global using Halvorine.Engine.Input;
global using Halvorine.Engine.Mathematics;
global using Halvorine.Engine.Publisher;
global using Halvorine.Engine.Scenes;
global using Halvorine.Engine.Storage;
