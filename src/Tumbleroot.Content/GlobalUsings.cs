global using Tumbleroot.Content.Effects;
global using Tumbleroot.Content.Models;
global using Tumbleroot.Content.Sounds;
