namespace ZuvoGamesTavrine;

/// <summary>A position on the globe, in degrees.</summary>
public record struct SPelgoLocationHelper(float Latitude, float Longitude);
