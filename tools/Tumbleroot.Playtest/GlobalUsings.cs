global using Tumbleroot.Playtest.Bots.Views;
