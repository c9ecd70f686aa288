namespace Kelbrin;

public sealed partial class PathClass
{
    // The column and the row that lie on the world's origin. Rows grow downward, the world's y upward.
    private const float MiddleColumn = 5.5f, MiddleRow = 3.5f;

    public static float XToCellCenterX(float x) => (x - MiddleColumn) * CONST.CELL_SIZE.x;
    public static float XToCellLeftX(float x) => XToCellCenterX(x - 0.5f);
    public static float XToCellRightX(float x) => XToCellCenterX(x + 0.5f);

    public static float YToCellCenterY(float y) => (MiddleRow - y) * CONST.CELL_SIZE.y;
    public static float YToCellTopY(float y) => YToCellCenterY(y - 0.5f);
    public static float YToCellBottomY(float y) => YToCellCenterY(y + 0.5f);

    // What has passed a column beyond either side, or row 9 below the shelves, has left the field.
    public static float OffFieldLeft => XToCellCenterX(-1);
    public static float OffFieldRight => XToCellCenterX(13);
    public static float OffFieldBelow => YToCellCenterY(9);

    public static Vec3 XYToCellCenter(float x, float y) => new(XToCellCenterX(x), YToCellCenterY(y), 0);
    public static Vec3 XYToCellBottom(float x, float y) => new(XToCellCenterX(x), YToCellBottomY(y), 0);

    public static Vec3 NodeToCellCenter(Node node) => XYToCellCenter(node.x, node.y);
    public static Vec3 NodeToCellBottom(Node node) => XYToCellBottom(node.x, node.y);

    public static float CellCenterXToX(float x) => x / CONST.CELL_SIZE.x + MiddleColumn;
    public static float CellCenterYToY(float y) => MiddleRow - y / CONST.CELL_SIZE.y;

    public static Vec3 CalculatePositionParabola(Vec3 startPosition, Vec3 startVelocity, float time) =>
        startPosition + (startVelocity + CONST.GRAVITY * (0.5f * time)) * time;

    public static Vec3 CalculatePositionLine(Vec3 startPosition, Vec3 startVelocity, float time) =>
        startPosition + startVelocity * time;
}
