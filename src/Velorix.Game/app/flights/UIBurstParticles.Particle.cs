/*
 * Moves one icon and its optional trail through a flight: Burst carries it out to a scattered
 * point, then Move takes it along a curve to the target. The random choices are made once, in the
 * constructor, so both phases only compute a place for a given time. The owner calls Move until
 * finished is set, or Remove to cut the particle short.
 */
namespace Velorix.Game;

public sealed partial class UIBurstParticles
{
    private sealed class Particle
    {
        private const float LaunchScale = 1.8f;

        public bool finished;

        private readonly Node particleObject;
        private readonly Node? particleTrail;
        private readonly Vector3 startPosition;
        private readonly Vector3 burstPosition;
        private readonly Vector3 midpointPosition;
        private readonly float speed;

        public Particle(Node icon, Node? trail, Vector3 start, Vector3 end, float burstRadius)
        {
            particleObject = icon;
            particleTrail = trail;

            var share = Rng.Value;
            // The scatter fills a square, so its length reaches about 1.41 in a corner and speed
            // runs from 1 to about 2.41.
            var scatter = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
            burstPosition = start + scatter * burstRadius;
            startPosition = Vector3.Lerp(start, burstPosition, share);
            // The same share sets how far out the particle begins and how much its path bends: 0
            // gives the middle of the straight line, 1 the full corner.
            midpointPosition = Vector3.Lerp((burstPosition + end) / 2, Corner(start, end, burstPosition), share) with { Z = 0 };

            // Those thrown further out fly faster, and arrive first.
            speed = 1 + scatter.Length();
            Burst(0);
        }

        public void Burst(float t) => Place(Vector3.Lerp(startPosition, burstPosition, t), 1);

        /// <summary>True once the particle has arrived.</summary>
        public bool Move(Vector3 _endPoint, float _currTime)
        {
            // At speed 2 the particle arrives when _currTime is 0.5. The midpoint stays as built,
            // so a moving target shifts only the end of the curve.
            var t = Maths.Clamp01(speed * _currTime);
            var position = Vector3X.LerpBezier(burstPosition, midpointPosition, _endPoint, t);
            Place(position, Maths.Blend(LaunchScale, 1, t));
            if (t >= 1)
                Remove();
            return finished;
        }

        public void Remove()
        {
            // Finish also calls this for particles that have already arrived, so it must bear a
            // second call.
            finished = true;
            particleObject.Destroy();
            particleTrail?.Destroy();
        }

        /// <summary>The corner of the box between burst point and end that bends the path away from the straight line.</summary>
        private static Vector3 Corner(Vector3 start, Vector3 end, Vector3 burst)
        {
            // Height of the straight line at the burst point's X. From (0,0) to (10,10), a burst
            // at (2,5) lies above the line's 2 and gives the corner (2,10); one at (5,2) lies
            // below 5 and gives (10,2).
            var lineHeight = start.Y + (end.Y - start.Y) / (end.X - start.X) * (burst.X - start.X);
            var leadsVertically = end.Y <= start.Y ? burst.Y < lineHeight : burst.Y > lineHeight;
            return leadsVertically ? new Vector3(burst.X, end.Y, 0) : new Vector3(end.X, burst.Y, 0);
        }

        private void Place(Vector3 position, float scale)
        {
            particleObject.Position = position;
            particleObject.LocalScale = new Vector3(scale, scale, 1);
            particleTrail?.Position = position;
            particleTrail?.LocalScale = particleObject.LocalScale;
        }
    }
}
