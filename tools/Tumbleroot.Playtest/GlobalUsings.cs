global using Tumbleroot.Playtest.Bots.Views;
global using Tumbleroot.Playtest.Sessions;
