namespace Ostrel.Content;

/// <summary>Life for the parts of a layout. Each starts when its part is shown, runs on real time and only changes the painting.</summary>
public static class Flourishes
{
    extension<T>(T part)
        where T : SceneObject
    {
        public T Moving(Func<float, MotionPose> poseAt) => part.Carrying(new Motion(poseAt));

        public T FadeIn(float delay = 0, float seconds = 0.18f) => part.Moving(time => new MotionPose(Alpha: (time - delay) / seconds));

        /// <summary>Grows to its size with a little overshoot.</summary>
        public T PopIn(float delay = 0, float from = 0.8f) => part.FadeIn(delay, 0.12f).Moving(time =>
            new MotionPose(Maths.LerpUnclamped(from, 1, Ease.OutBack.Evaluate(Maths.Clamp01((time - delay) / 0.3f)))));

        /// <summary>Arrives from this far right of, and above, its place.</summary>
        public T SlideIn(float x, float y, float delay = 0) => part.FadeIn(delay).Moving(time =>
            new MotionPose(Offset: new Vector2(x, y) * (1 - Ease.OutCubic.Evaluate(Maths.Clamp01((time - delay) / 0.32f)))));

        public T Spinning(float degreesPerSecond) => part.Moving(time => new MotionPose(Degrees: time * degreesPerSecond));

        public T Pulsing(float amount = 0.06f, float period = 1.2f) =>
            part.Moving(time => new MotionPose(1 + (amount * Wave(time, period))));

        public T Bobbing(float height = 8, float period = 1.6f) =>
            part.Moving(time => new MotionPose(Offset: new Vector2(0, height * Wave(time, period))));

        public T Blinking(float period = 1.4f) => part.Moving(time => new MotionPose(Alpha: 0.72f + (0.28f * Wave(time, period))));
    }

    private static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);
}
