/*
 * Stores elements in nested cubes so that a search can skip whole regions. Elements go in through
 * Add and SubAdd, which fill an octant's own list first and pass the overflow to the child on the
 * matching side of the centre. Remove folds sparse children back on its way up, while the searches
 * go down only into octants whose widened box can hold a match. Grow and ShrinkIfPossible return
 * the octant that is to serve as the top from then on. Positions are not stored but asked of the
 * owner, so an element's position must stay the same while it is held.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Collections;

public partial class PointOctree<T>
{
    /// <summary>A cube with a few elements of its own and, once it has split, eight children that cover it.</summary>
    private sealed class Octant(PointOctree<T> owner, float sideLength, Vector3 center)
    {
        private const int ObjectLimit = 8;
        private const int PositiveX = 1;
        private const int PositiveZ = 2;
        private const int NegativeY = 4;
        private const float MarkerSize = 0.1f;

        private readonly List<T> objects = [];
        private Octant[] children = [];

        public bool Add(T obj, Vector3 pos)
        {
            var fits = Box(margin: 0).Contains(pos);
            if (fits)
                SubAdd(obj, pos);

            return fits;
        }

        public bool Contains(T obj) => IndexOf(obj) >= 0 || children.Any(child => child.Contains(obj));

        public bool Remove(T obj)
        {
            // There is no position to go by, so the own list and then each child is searched with
            // the owner's comparer.
            if (IndexOf(obj) is >= 0 and var index)
                objects.RemoveAt(index);
            else if (!children.Any(child => child.Remove(obj)))
                return false;

            // Runs at each level as the recursion returns, so a merge below can make one possible
            // here.
            if (ShouldMerge())
                Merge();

            return true;
        }

        /// <summary>An octant twice the size, extended towards the position, with this one as a child.</summary>
        public Octant Grow(Vector3 towards)
        {
            var direction = towards - center;
            // A zero difference counts as positive. With side 10, centre (0, 0, 0) and towards (7,
            // -1, 0) the signs are (1, -1, 1), so the parent has side 20 and centre (5, -5, 5).
            var signs = new Vector3(direction.X >= 0 ? 1 : -1, direction.Y >= 0 ? 1 : -1, direction.Z >= 0 ? 1 : -1);
            var parent = new Octant(owner, sideLength * 2, center + signs * sideLength / 2);
            parent.Split();
            // Split has made a full set of empty children; the one that covers the same cube as
            // this octant is replaced by it.
            parent.children[parent.BestFitChild(center)] = this;
            return parent;
        }

        /// <summary>An octant half the size if one can hold everything, and otherwise this one.</summary>
        public Octant ShrinkIfPossible(float minLength)
        {
            // Half the side must not fall below minLength, and an empty octant without children
            // stays as it is.
            if (sideLength < 2 * minLength || (objects.Count == 0 && children.Length == 0))
                return this;

            // One bit for each child slot in use. Everything in slot 5 gives 32, a power of two
            // whose Log2 is 5; slots 0 and 5 give 33, so no single child can hold it all.
            var usedSlots = 0;
            foreach (var obj in objects)
                usedSlots |= 1 << BestFitChild(PositionOf(obj));

            for (var i = 0; i < children.Length; i++)
                usedSlots |= children[i].HasAnyObjects() ? 1 << i : 0;

            if (usedSlots == 0)
            {
                sideLength /= 2;
                return this;
            }

            if (!int.IsPow2(usedSlots))
                return this;

            var slot = int.Log2(usedSlots);
            var heir = children.Length > 0 ? children[slot] : NewChild(slot);
            // A new child is empty and can take the list whole. An existing one may be full, so
            // each element goes through SubAdd, which can pass it further down.
            if (children.Length == 0)
                heir.objects.AddRange(objects);
            else
                objects.ForEach(obj => heir.SubAdd(obj, PositionOf(obj)));

            return heir;
        }

        public int GetNearby(ICollection<T> coll, Vector3 position, float maxDistance)
        {
            // The box is widened by maxDistance on each side, because an element near a face can
            // be in reach of a position outside.
            if (!Box(maxDistance).Contains(position))
                return 0;

            var added = 0;
            foreach (var obj in objects)
                added += Collect(coll, obj, PositionOf(obj) - position, maxDistance);

            foreach (var child in children)
                added += child.GetNearby(coll, position, maxDistance);

            return added;
        }

        public int GetNearby(ICollection<T> coll, Ray ray, float maxDistance)
        {
            if (!Meets(ray, Box(maxDistance)))
                return 0;

            var added = 0;
            // The length of this cross product is the element's distance from the line of the ray,
            // provided that the direction has length 1.
            foreach (var obj in objects)
                added += Collect(coll, obj, Vector3.Cross(ray.Direction, PositionOf(obj) - ray.Origin), maxDistance);

            foreach (var child in children)
                added += child.GetNearby(coll, ray, maxDistance);

            return added;
        }

        public void GetAll(List<T> coll)
        {
            coll.AddRange(objects);
            foreach (var child in children)
                child.GetAll(coll);
        }

        public void DrawAllBounds(int depth)
        {
            _nestCount++;
            var tint = depth / 7f;
            Markers.DrawWireBox(center, new(sideLength), new(tint, 0, 1 - tint));
            foreach (var child in children)
                child.DrawAllBounds(depth + 1);
        }

        public void DrawAllObjects()
        {
            var tint = sideLength / 20;
            foreach (var obj in objects)
                Markers.DrawBox(PositionOf(obj), new(MarkerSize), new(0, 1 - tint, tint, 0.25f));

            foreach (var child in children)
                child.DrawAllObjects();
        }

        private static int Collect(ICollection<T> coll, T obj, Vector3 offset, float maxDistance)
        {
            var isNear = offset.LengthSquared() <= maxDistance * maxDistance;
            if (isNear)
                coll.Add(obj);

            return isNear ? 1 : 0;
        }

        private static bool Meets(Ray ray, Bounds box)
        {
            var (toMin, toMax) = (box.Min - ray.Origin, box.Max - ray.Origin);
            // Narrows the stretch of the ray that lies between the box's faces, axis by axis.
            // Faces at 2 and 6 along a speed of 1 give 2 to 6. Starting at 0 rules out boxes
            // behind the origin, where leave is negative.
            var (enter, leave) = (0f, float.PositiveInfinity);
            for (var axis = 0; axis < 3; axis++)
            {
                var speed = ray.Direction[axis];
                if (speed != 0)
                {
                    enter = Math.Max(enter, (speed > 0 ? toMin : toMax)[axis] / speed);
                    leave = Math.Min(leave, (speed > 0 ? toMax : toMin)[axis] / speed);
                }
                else if (toMin[axis] > 0 || toMax[axis] < 0)
                {
                    return false;
                }
            }

            return enter <= leave;
        }

        private Bounds Box(float margin) => new(center, new(sideLength + 2 * margin));

        private Vector3 PositionOf(T obj) => owner._getPositionFunc(obj);

        private int IndexOf(T obj) => objects.FindIndex(held => owner._comparer.Equals(held, obj));

        private bool HasAnyObjects() => objects.Count > 0 || children.Any(child => child.HasAnyObjects());

        /// <summary>
        /// Each axis sets its own bit: from a centre at zero, (1, -1, 1) gives 1 | 4 | 2 = 7. A
        /// coordinate equal to the centre's sets none.
        /// </summary>
        private int BestFitChild(Vector3 pos) =>
            (pos.X > center.X ? PositiveX : 0) | (pos.Y < center.Y ? NegativeY : 0) | (pos.Z > center.Z ? PositiveZ : 0);

        private Octant NewChild(int slot)
        {
            // The reverse of BestFitChild. Slot 5 gives the signs (1, -1, -1), so with side 8 the
            // child has side 4 and its centre is offset by (2, -2, -2).
            var signs = new Vector3(Sign(PositiveX), -Sign(NegativeY), Sign(PositiveZ));
            return new(owner, sideLength / 2, center + signs * sideLength / 4);

            int Sign(int bit) => (slot & bit) != 0 ? 1 : -1;
        }

        private void SubAdd(T obj, Vector3 pos)
        {
            // Applies after a split too, so an octant with children refills its own list before
            // handing down. Where children would be smaller than _minSize, the list grows past the
            // limit.
            if (objects.Count < ObjectLimit || sideLength / 2 < owner._minSize)
            {
                objects.Add(obj);
                return;
            }

            if (children.Length == 0)
                Split();

            HandDown(obj, pos);
        }

        private void HandDown(T obj, Vector3 pos) => children[BestFitChild(pos)].SubAdd(obj, pos);

        private void Split()
        {
            children = [.. Enumerable.Range(0, CHILD_COUNT).Select(NewChild)];
            // Backwards, so that RemoveAt takes the last element and shifts nothing.
            for (var i = objects.Count - 1; i >= 0; i--)
            {
                HandDown(objects[i], PositionOf(objects[i]));
                objects.RemoveAt(i);
            }
        }

        /// <summary>
        /// Only childless children can be folded in, and the total must fit one list: 3 here and 5
        /// below merge, 3 and 6 do not.
        /// </summary>
        private bool ShouldMerge() =>
            children.All(child => child.children.Length == 0)
            && objects.Count + children.Sum(child => child.objects.Count) <= ObjectLimit;

        private void Merge()
        {
            // Split hands elements down from last to first, so reversing each child's list
            // restores their relative order.
            foreach (var child in children)
                objects.AddRange(Enumerable.Reverse(child.objects));

            children = [];
        }
    }
}
