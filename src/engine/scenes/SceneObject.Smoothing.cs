namespace Skirmish.Engine;

// Whatever moved in the latest physics step is drawn between its poses before and after that step.
public sealed partial class SceneObject
{
    long movedInStep = -1;
    long unsmoothedStep = Time.StepCount;
    Vector3 positionBeforeStep;
    Quaternion rotationBeforeStep;
    long drawnInFrame = -1;
    Matrix4x4 drawnPose;

    /// <summary>From local to world space as this frame shows it. Read it only once the frame has run.</summary>
    public Matrix4x4 DrawnPose
    {
        get
        {
            if (drawnInFrame == Time.FrameCount)
                return drawnPose;
            drawnInFrame = Time.FrameCount;
            var (at, turned) = movedInStep == Time.StepCount
                ? (Vector3.Lerp(positionBeforeStep, localPosition, Time.StepFraction),
                    Quaternion.Lerp(rotationBeforeStep, localRotation, Time.StepFraction))
                : (localPosition, localRotation);
            drawnPose = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(turned);
            drawnPose.Translation = at;
            return drawnPose = Parent == null ? drawnPose : drawnPose * Parent.DrawnPose;
        }
    }

    /// <summary>An object that is made or changes parent in a step has no earlier pose to be drawn from.</summary>
    void SkipSmoothing() => (movedInStep, unsmoothedStep) = (-1, Time.StepCount);

    void NoteMotion(Vector3 newPosition, Quaternion newRotation)
    {
        if (Time.InStep)
        {
            if (movedInStep != Time.StepCount && unsmoothedStep != Time.StepCount)
                (movedInStep, positionBeforeStep, rotationBeforeStep) = (Time.StepCount, localPosition, localRotation);
        }
        else if (movedInStep == Time.StepCount)
        {
            // A move between steps shows at once, so it shifts both ends of the blend.
            positionBeforeStep += newPosition - localPosition;
            rotationBeforeStep *= Quaternion.Conjugate(localRotation) * newRotation;
        }
    }
}
