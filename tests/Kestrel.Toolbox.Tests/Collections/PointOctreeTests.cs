/*
 * Checks PointOctree against places it reads through a delegate, so a test can move an element
 * without telling the tree. The main test drives the tree and a dictionary with the same random
 * edits, then compares counts and query results with a brute force search after each step. The
 * others pin down what happens when an element lies too far out and when the root becomes empty.
 * Those two inspect the structure through the lines and boxes drawn into Markers, which must be
 * shown before drawing.
 */
using Kestrel.Collections;
using Kestrel.Engine.Rendering;

namespace Kestrel.Toolbox.Tests.Collections;

public class PointOctreeTests : EngineTest
{
    private readonly Random _random = new(3);

    [Fact]
    public void Queries_match_brute_force_while_elements_come_move_and_go()
    {
        Dictionary<int, Vector3> places = [];
        var tree = new PointOctree<int>(id => places[id]);
        for (var step = 0; step < 1500; step++)
        {
            // Filling and draining in turn makes the root grow and shrink.
            var isFilling = step / 150 % 2 == 0;
            // On an empty dictionary this yields the default 0, which goes unused because the next
            // test then forces an add.
            var some = places.Keys.ElementAtOrDefault(_random.Next(places.Count));
            if (places.Count == 0 || _random.Next(10) < (isFilling ? 8 : 1))
            {
                places[step] = Somewhere();
                tree.Add(step);
            }
            else if (_random.Next(20) == 0)
            {
                // Changing the dictionary moves the element behind the tree's back, so Resync has
                // to follow before the next query.
                places[some] = Somewhere();
                tree.Resync();
            }
            else
            {
                Assert.True(tree.Remove(some));
                places.Remove(some);
            }

            var (point, reach) = (Somewhere(), _random.Next(12));
            var ray = new Ray(point - Vector3.UnitX * 1000, Vector3.UnitX);
            Assert.Equal(places.Count, tree.Count);
            Assert.Equal(places.Count, tree.GetNearby(Vector3.Zero, 1000).Length);
            Assert.Equal(Near(place => place - point), tree.GetNearby(point, reach).Order());
            // The ray starts 1000 before the point and runs along X. Coordinates stay within 54,
            // so no element lies behind its start and the distance to the ray is the offset
            // without its X part.
            Assert.Equal(Near(place => (place - point) with { X = 0 }), tree.GetNearby(ray, reach).Order());

            IEnumerable<int> Near(Func<Vector3, Vector3> offset) =>
                places.Keys.Where(id => offset(places[id]).LengthSquared() <= reach * reach).Order();
        }
    }

    [Fact]
    public void An_element_out_of_reach_is_left_out_and_not_counted()
    {
        var place = Vector3.Zero;
        var tree = new PointOctree<int>(_ => place);
        tree.Add(1);
        Markers.AreShown = true;
        tree.DrawAllBounds();
        tree.DrawAllObjects();
        Assert.Equal((12, 1), (Markers.Lines.Count, Markers.BoxCount));

        // The tree's delegate reads this captured local, so the assignment alone moves the
        // element.
        place.X = 1e7f;
        tree.Resync();

        ExpectError("Aborted Add operation as it seemed to be going on forever (20)");
        Assert.Equal((0, false), (tree.Count, tree.Contains(1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new PointOctree<int>(0, _ => place));
    }

    [Fact]
    public void An_emptied_root_halves_and_keeps_its_octants_for_what_comes_next()
    {
        var place = new Vector3(10, 0, 0);
        var tree = new PointOctree<int>(_ => place);
        tree.Add(1);
        tree.Remove(1);

        Markers.AreShown = true;
        tree.DrawAllBounds();
        // An outline is 12 lines, one for each edge of a box. Taking the first 12 relies on the
        // root being drawn first.
        var rootOutline = Markers.Lines.Take(12).SelectMany(line => new[] { line.From.X, line.To.X }).ToList();
        Assert.Equal((33 * 12, 3.5f, 11.5f), (Markers.Lines.Count, rootOutline.Min(), rootOutline.Max()));

        tree.Add(2);
        Assert.Equal([2], tree.GetNearby(place, 0.5f));
    }

    /// <summary>
    /// Coordinates are halves from -3 to 3 or, about once in eight, multiples of 9 up to 54, which
    /// mixes crowded and repeated places with far ones.
    /// </summary>
    private Vector3 Somewhere() =>
        new Vector3(_random.Next(-6, 7), _random.Next(-6, 7), _random.Next(-6, 7)) * (_random.Next(8) == 0 ? 9 : 0.5f);
}
