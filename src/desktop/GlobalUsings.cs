global using System.Runtime.InteropServices;
global using Silk.NET.OpenGL;
global using Texture = Halvorine.Engine.Graphics.Texture;
