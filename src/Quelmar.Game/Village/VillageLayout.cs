/*
 * Holds the fixed coordinates that the restaurant and supply code place figures by. Some values
 * are points in the village, others are offsets to be added to a seat or a kitchen place.
 */
namespace Quelmar.Game.Village;

/// <summary>Where everything in the village stands, in world units.</summary>
public static class VillageLayout
{
    // Offsets from a seat.
    public static readonly Vector2 SitSpot = new(0.36f, -0.08f);
    /// <summary>
    /// For seat 0 the dish lands at (-3.7 + 0.71, -0.55 + 0.12) = (-2.99, -0.43).
    /// </summary>
    public static readonly Vector2 PlateSpot = new(0.71f, 0.12f);
    public static readonly Vector2 OrderSpot = new(1.85f, 0.14f);

    // Offsets from a kitchen place.
    public static readonly Vector2 PanSpot = new(-1.177f, 0.12f);
    public static readonly Vector2 PickUpSpot = new(-2.227f, 0);

    /// <summary>
    /// The two corners share their X, so customers differ only in Y, from -1.6 to -0.6.
    /// </summary>
    public static readonly Vector2 VillagerSpornMax = new(-8.8f, -0.6f);
    public static readonly Vector2 VillagerSpornMin = new(-8.8f, -1.6f);
    public static readonly Vector2 AdVillagerSpornPos = new(-8.8f, 0.1f);
    public static readonly Vector2 AdVillagerStandPos = new(-6.7f, 0.1f);
    public static readonly Vector2 KitCentral = new(6.6f, -0.5f);

    public static readonly Vector2 Hokanko = new(5.2f, 1.5f);
    public static readonly Vector2 DeliveryCenter = new(5.9f, 1.1f);
    public static readonly Vector2 SupplySporn = new(-8.8f, 0.4f);
    public static readonly Vector2 SupplyDrop = new(4.4f, 1);

    public static readonly Vector2 NarakuGate = new(-1.75f, 1.71f);
    public static readonly Vector2 Cat = new(-4, -2.45f);

    /// <summary>
    /// The index is the seat number. VillagerManager walks MAX_SEAT entries, so the two must agree.
    /// </summary>
    public static IReadOnlyList<Vector2> Seats { get; } =
        [new(-3.7f, -0.55f), new(-0.4f, -0.55f), new(2.9f, -0.55f), new(-2.2f, -2.35f), new(1.2f, -2.35f)];

    /// <summary>
    /// The index serves as both stove number and chef slot.
    /// </summary>
    public static IReadOnlyList<Vector2> KitPos { get; } =
        [new(8.2f, 1.3f), new(8.7f, 0.25f), new(9.2f, -0.8f), new(9.7f, -1.85f), new(10.2f, -2.9f)];

    public static IReadOnlyList<Vector2> StandbyPos { get; } =
        [new(5.9f, -0.9f), new(5.5f, -2.1f), new(6.7f, -2), new(4.4f, -2.7f), new(7.6f, -2.9f)];
}
