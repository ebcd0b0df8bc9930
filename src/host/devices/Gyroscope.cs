namespace Torvalline.Host.Devices;

/// <summary>How the device is held. Whatever stands in for the sensor writes it.</summary>
public sealed class Gyroscope
{
    public bool IsPresent { get; set; } = true;
    public bool Enabled { get; set; }
    public Quaternion Attitude { get; set; } = Quaternion.Identity;
    public Vector3 UserAcceleration { get; set; }
}
