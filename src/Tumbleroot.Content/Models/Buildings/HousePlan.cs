namespace Tumbleroot.Content.Models.Buildings;

/// <summary>The three builds of house that every style interprets in its own way.</summary>
internal enum HouseForm
{
    /// <summary>One storey with its gable to the street.</summary>
    Cottage,

    /// <summary>Wide and low, its eaves to the street.</summary>
    Longhouse,

    /// <summary>Narrow, with an upper storey.</summary>
    Townhouse,
}

/// <summary>
/// What a style is asked to build: a form, the size of its ground floor, and the colour of its roof and paintwork.
/// </summary>
internal readonly record struct HousePlan(HouseForm Form, Vector3 Room, Color Accent)
{
    public static HousePlan Of(HouseForm form, Color accent) => new(
        form,
        form switch
        {
            HouseForm.Cottage => new(4.2f, 2.6f, 3.7f),
            HouseForm.Longhouse => new(4.7f, 2.9f, 3.4f),
            _ => new(3.7f, 2.4f, 3.4f),
        },
        accent);

    public float DoorX => -Room.X * 0.2f;

    public float WindowX => Room.X * 0.24f;

    /// <summary>The yaw that turns a roof's ridge the right way, and the roof's span and length then.</summary>
    public (float Yaw, float Span, float Length) RoofOver(Vector3 room) =>
        Form == HouseForm.Longhouse ? (90f, room.Z, room.X) : (0f, room.X, room.Z);
}
