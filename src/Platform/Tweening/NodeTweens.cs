/*
 * Builds tweens that read and write a node's pose through a pair of lambdas. The start value is
 * read when the tween begins, not when it is made, so a delayed or queued tween sets out from
 * wherever the node is by then. The node is the owner, so the tween dies with it, and KillTweens
 * and CompleteTweens can find it.
 */
namespace Cinderframe.Platform.Tweening;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    extension(Entity owner)
    {
        /// <summary>For a node, this includes the tweens of its components.</summary>
        public void KillTweens() => owner.World.Get<TweenSystem>().End(owner, complete: false);

        // Runs the callbacks, unlike KillTweens. Both pass over tweens inside a sequence; it is
        // the sequence that has to belong to the owner.
        public void CompleteTweens() => owner.World.Get<TweenSystem>().End(owner, complete: true);
    }

    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.Position, value => node.Position = value, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => node.TweenLocalAxis(0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => node.TweenLocalAxis(1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => node.TweenLocalAxis(2, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.Value(node, () => node.Rotation, value => node.Rotation = value, to, seconds);

        public Tween TweenRotation(Vector3 degrees, float seconds) => node.TweenRotation(Quaternion.Euler(degrees), seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Value(node, () => node.LocalRotation, value => node.LocalRotation = value, to, seconds);

        public Tween TweenLocalRotation(Vector3 degrees, float seconds) =>
            node.TweenLocalRotation(Quaternion.Euler(degrees), seconds);

        public Tween TweenShake(float strength, float seconds, float jolts = 10) =>
            node.TweenShake(new Vector3(strength), seconds, jolts);

        /// <summary>
        /// Rattles about the local position, <paramref name="jolts"/> times a second, and dies down back onto it.
        /// </summary>
        public Tween TweenShake(Vector3 strength, float seconds, float jolts = 10)
        {
            var rest = Vector3.Zero;
            // The value runs from 0 to 1 and serves as the share of time gone. Under the default
            // ease, OutQuad, the jolts would slow down towards the end.
            return Tween.Value(node, RememberRest, Rattle, 1, seconds).Eased(Ease.Linear);

            float RememberRest()
            {
                rest = node.LocalPosition;
                return 0;
            }

            // Three waves that never fall in step look random, without drawing on the game's generator.
            void Rattle(float share)
            {
                // Share times seconds is the time gone, and each pi of phase is one swing to a
                // side: 10 jolts a second for 0.5 seconds end at 5 pi, so five swings.
                var phase = share * seconds * jolts * MathF.PI;
                var wave = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.31f), -MathF.Sin(phase * 0.83f));
                // Sets all three axes from rest, so a local move made by other code during the
                // shake is overwritten.
                node.LocalPosition = rest + wave * strength * (1 - share);
            }
        }

        // Reads the position afresh at each write and replaces one element, so tweens of different
        // axes can run at once.
        private Tween TweenLocalAxis(int axis, float to, float seconds) => Tween.Value(
            node,
            () => node.LocalPosition[axis],
            value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
            to,
            seconds);
    }
}
