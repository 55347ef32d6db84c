namespace Nursery.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        System.Console.Out.WriteLine("Nursery: the desktop window is coming with the desktop backend.");
        return 0;
    }
}
