global using Tumbleroot.Content.Animations;
global using Tumbleroot.Content.Effects;
global using Tumbleroot.Content.Models;
global using Tumbleroot.Content.Models.Characters;
global using Tumbleroot.Content.Models.Scenery;
global using Tumbleroot.Content.Sounds;
global using Tumbleroot.Content.Sprites;
global using Tumbleroot.Content.Worlds.Land;
