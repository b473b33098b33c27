global using Silk.NET.OpenGL;
global using static Zindrel.Desktop.Rendering.Gpu;
