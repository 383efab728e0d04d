namespace Plinkaroo.Online;

/// <summary>The made-up adult that the form offers to the stand-in server. No region has the code 000000, so it is nobody's number.</summary>
public static class SampleIdentity
{
    public const string Name = "Verov";
    public const string Number = "000000199001010018";
}
