namespace BranchLine.Game;

/// <summary>Sways its object in x and y about the place where it starts: a slow, wide drift with a quick tremor on top.</summary>
public sealed class CameraShake : Component
{
    public float bigRadius = 3, bigSpeed = 0.5f, smallRadius = 0.5f, smallSpeed = 2;

    Vector3 initPos;
    Noise noiseBigX = null!, noiseBigY = null!, noiseSmallX = null!, noiseSmallY = null!;

    protected override void OnFirstFrame()
    {
        initPos = Owner.Position;
        (noiseBigX, noiseBigY, noiseSmallX, noiseSmallY) = (new(bigSpeed), new(bigSpeed), new(smallSpeed), new(smallSpeed));
    }

    protected override void OnFrame() =>
        Owner.Position = initPos + new Vector3(Sway(noiseBigX, noiseSmallX), Sway(noiseBigY, noiseSmallY), 0);

    float Sway(Noise big, Noise small) => big.Update() * bigRadius + small.Update() * smallRadius;
}
