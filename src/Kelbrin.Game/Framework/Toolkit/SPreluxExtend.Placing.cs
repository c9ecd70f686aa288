using Kelbrin.Engine.Toolkit;

namespace Master;

// Placing an element by any point of its box, in its parent's coordinates, wherever its anchor is.
public static partial class SPreluxExtend
{
    extension(Element element)
    {
        public Vec2 GetLocalCenterXY() => element.XY + element.Reach(0.5f, 0.5f);
        public float GetCenterX() => element.GetLocalCenterXY().x;
        public float GetCenterY() => element.GetLocalCenterXY().y;
        public float GetLeftX() => element.X + element.Reach(0, 0).x;
        public float GetTopY() => element.Y + element.Reach(0, 0).y;
        public float GetRightX() => element.GetFromRightX(element.X);
        public float GetBottomY() => element.GetFromBottomY(element.Y);

        // Where the element would have to stand for its centre or edge to be there.
        public float GetToCenterX(float x) => x - element.Reach(0.5f, 0.5f).x;
        public float GetToCenterY(float y) => y - element.Reach(0.5f, 0.5f).y;
        public float GetToRightX(float x) => x - element.Reach(1, 1).x;
        public float GetToBottomY(float y) => y - element.Reach(1, 1).y;

        // Where its edge would be if it stood there.
        public float GetFromRightX(float x) => x + element.Reach(1, 1).x;
        public float GetFromBottomY(float y) => y + element.Reach(1, 1).y;

        public void SetLocalCenterXY(Vec2 center) => element.SetToCenter(center.x, center.y);
        public void SetToCenter(Element other) => element.SetLocalCenterXY(other.GetLocalCenterXY());
        public void SetToCenter(float x, float y) => element.XY = new Vec2(x, y) - element.Reach(0.5f, 0.5f);
        public void SetToCenterTop(float x, float y) => element.XY = new Vec2(x, y) - element.Reach(0.5f, 0);
        public void SetToCenterBottom(float x, float y) => element.XY = new Vec2(x, y) - element.Reach(0.5f, 1);
        public void SetToLeftTop(float x, float y) => element.XY = new Vec2(x, y) - element.Reach(0, 0);
        public void SetToLeftBottom(float x, float y) => element.XY = new Vec2(x, y) - element.Reach(0, 1);
        public void SetToLeft(float x) => element.X = x - element.Reach(0, 0).x;
        public void SetToRight(float x) => element.X = element.GetToRightX(x);

        /// <summary>From the anchor to the point at these shares of the box.</summary>
        private Vec2 Reach(float shareX, float shareY) =>
            (new Vec2(shareX, shareY) - element.Anchor) * element.Size * element.Scale;
    }
}
