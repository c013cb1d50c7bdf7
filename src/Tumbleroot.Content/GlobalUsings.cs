global using Tumbleroot.Content.Effects;
global using Tumbleroot.Content.Models;
