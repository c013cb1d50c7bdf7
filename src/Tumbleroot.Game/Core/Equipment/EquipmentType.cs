namespace Tumbleroot.Game.Core.Equipment;

/// <summary>The things that gold can upgrade.</summary>
public enum EquipmentType { Armor, Sword, PlayerPet, Speed, Mine }
