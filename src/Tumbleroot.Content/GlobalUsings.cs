global using Tumbleroot.Content.Models;
