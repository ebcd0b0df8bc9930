namespace Torvalline.Game.Battle;

/// <summary>An experimental gyro rig that also drifts with the phone's acceleration, and insists on both sensors.</summary>
public class TestAR : GyroAR
{
    protected override float Rate => 12;

    protected override void OnFirstFrame()
    {
        if (!Input.Gyro.IsPresent)
        {
            GiveUp("this device does not have Gyroscope");
        }
        else if (!backgroundImage.Open(Screen.Width, Screen.Height))
        {
            GiveUp("this device does not have Camera");
        }
        else
        {
            Begin(Mathx.Euler(90, 0, 0));
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        cameraContainer.Position += Input.Gyro.UserAcceleration * cameraContainer.LocalScale;
    }

    void GiveUp(string reason)
    {
        Log.Info(reason);
        Enabled = false;
    }
}
