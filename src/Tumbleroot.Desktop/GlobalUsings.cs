global using Silk.NET.OpenGL;
global using Tumbleroot.Desktop.Rendering;
global using Tumbleroot.Desktop.Windowing;
