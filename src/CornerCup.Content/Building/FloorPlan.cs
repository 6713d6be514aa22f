namespace CornerCup.Content.Building;

/// <summary>
/// Where everything stands. The street lies at negative Z and the side street at negative X; from the door one
/// looks along +Z, over the counter, at the bar on the back wall.
/// </summary>
public static class FloorPlan
{
    public const float WallThickness = 0.25f;
    public const float CounterHeight = 0.95f;
    public const float WorktopHeight = 0.92f;
    public const float TableHeight = 0.74f;
    public const float TableRadius = 0.38f;
    public const float SeatHeight = 0.45f;
    public const float DeskHeight = 0.8f;
    public const float DoorWidth = 1.5f;
    public const float FridgeWidth = 0.75f;
    public const float BackRoomDoorWidth = 1;

    /// <summary>Each table has two chairs, this far from its centre along +Z and −Z.</summary>
    public const float ChairDistance = 0.6f;

    public static readonly Bounds Room = new(new(-5.5f, 0, 0), new(5.5f, 3.3f, 9));
    public static readonly Bounds BackRoom = new(new(-2.5f, 0, 9.25f), new(5.5f, 3.3f, 16.25f));
    public static readonly Vector3 Door = new(-1.6f, 0, 0);
    public static readonly Vector3 BackRoomDoor = new(4.15f, 0, 9);

    // The street. The pavement is level with the shop floor.
    public static readonly Bounds Pavement = new(new(-9, 0, -6.4f), new(10, 0, -WallThickness));
    public static readonly Bounds SidePavement = new(new(-9, 0, -WallThickness), new(-5.75f, 0, 9));
    public static readonly Vector3 PlayerStart = new(-1.6f, 0, -5.5f);
    public static readonly Vector3 OpenSign = new(-0.5f, 1.45f, -WallThickness);

    /// <summary>The middle of the board's face, which is blank: the shop's name is lettered over it.</summary>
    public static readonly Vector3 NameSign = new(-1.6f, 3.58f, -0.42f);

    public static readonly Vector2 NameSignSize = new(3.7f, 0.56f);
    public static readonly Vector3 DeliveryPoint = new(2.2f, 0, -1.5f);
    public static readonly Vector3 GoHomeSpot = new(7.6f, 0, -2.4f);
    public static readonly Vector3[] TerraceTables = [new(-4.4f, 0, -1.4f)];

    // The counter between customers and staff, from floor to top; the staff pass round its +X end.
    public static readonly Bounds Counter = new(new(-5.5f, 0, 6.1f), new(1.2f, CounterHeight, 6.8f));
    public static readonly Vector3 PastryCase = OnCounter(-4.35f);
    public static readonly Vector3 ServeTray = OnCounter(-2.7f);
    public static readonly Vector3 Register = OnCounter(-1.6f);
    public static readonly Vector3 CardTerminal = OnCounter(-1.05f);
    public static readonly Vector3 Radio = OnCounter(0.75f);
    public static readonly Vector3 CashierPost = new(-1.6f, 0, 7.15f);

    // The bar along the back wall, in the order of work. The fridge stands on the floor, in a gap in the worktop.
    public static readonly Bounds Worktop = new(new(-5.5f, 0, 8.38f), new(2.85f, WorktopHeight, 9));
    public static readonly Vector3 Cups = OnWorktop(-5f);
    public static readonly Vector3 StockNote = new(-3.92f, 1.3f, 8.98f);
    public static readonly Vector3 Grinder = OnWorktop(-4.25f);
    public static readonly Vector3 EspressoMachine = OnWorktop(-3.25f);
    public static readonly Vector3 Fridge = OnWorktop(-1.9f) with { Y = 0 };
    public static readonly Vector3 Water = OnWorktop(-1f);
    public static readonly Vector3 Ice = OnWorktop(-0.2f);
    public static readonly Vector3 FilterCoffee = OnWorktop(0.6f);
    public static readonly Vector3 TeaAndPowders = OnWorktop(1.5f);
    public static readonly Vector3 Sink = OnWorktop(2.45f);
    public static readonly Bounds SinkOpening = Bounds.Around(Sink, new(0.5f, 0, 0.36f));
    public static readonly Vector3 Bin = new(3.2f, 0, 8.7f);

    // The stock corner, along the +X wall.
    public static readonly Bounds Desk = new(new(4.85f, 0, 5.35f), new(5.5f, DeskHeight, 6.65f));
    public static readonly Bounds Shelves = new(new(4.95f, 0, 6.85f), new(5.5f, 1.9f, 8.95f));
    public static readonly float[] ShelfHeights = [0.2f, 0.75f, 1.3f];
    public static readonly Vector3 BroomRack = new(1.2f, 0, 6.45f);

    public static readonly Vector3[] Tables =
    [
        new(-4.2f, 0, 1.35f), new(0.9f, 0, 1.35f), new(2.7f, 0, 1.35f), new(4.5f, 0, 1.35f),
        new(-4.2f, 0, 3.9f), new(0.9f, 0, 3.9f), new(2.7f, 0, 3.9f), new(4.5f, 0, 3.9f),
    ];

    /// <summary>The place at the counter comes first.</summary>
    public static readonly Vector3[] Queue =
    [
        new(-1.6f, 0, 5.72f), new(-1.25f, 0, 4.85f), new(-1.05f, 0, 4f),
        new(-0.9f, 0, 3.15f), new(-0.8f, 0, 2.3f), new(-0.75f, 0, 1.45f),
    ];

    /// <summary>The middle of each cabinet; the first stands against the −X wall, the second against the front wall.</summary>
    public static readonly Vector3[] TrayStations = [new(-5.25f, 0, 5.4f), new(-2.95f, 0, 0.25f)];

    /// <summary>Width, height and depth of a tray station's cabinet.</summary>
    public static readonly Vector3 TrayStationSize = new(0.8f, 0.95f, 0.5f);

    private static Vector3 OnCounter(float x) => new(x, CounterHeight, Counter.Centre.Z);

    private static Vector3 OnWorktop(float x) => new(x, WorktopHeight, Worktop.Centre.Z);
}
