# Starts one program under the Xvfb of run.sh (started with -fbdir, DISPLAY set) and prints, in ms
# from launch, when its window (by exact title) first shows and when it first holds a drawn frame
# (more than a flat fill: at least 16 colours among a sample of its pixels), then its resident
# memory in MiB three seconds after the window showed. Args: FBDIR TITLE COMMAND...
import mmap, os, struct, subprocess, sys, time
fbdir, title, command = sys.argv[1], sys.argv[2], sys.argv[3:]

def window():
    out = subprocess.run(["xdotool", "search", "--onlyvisible", "--name", f"^{title}$"], capture_output=True, text=True).stdout.split()
    return out[0] if out else None

start = time.perf_counter()
game = subprocess.Popen(command, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
while (wid := window()) is None: time.sleep(0.002)
shown = time.perf_counter()
geo = dict(l.split("=") for l in subprocess.run(["xdotool", "getwindowgeometry", "--shell", wid], capture_output=True, text=True).stdout.split())
wx, wy, ww, wh = int(geo["X"]), int(geo["Y"]), int(geo["WIDTH"]), int(geo["HEIGHT"])
with open(os.path.join(fbdir, "Xvfb_screen0"), "rb") as f:
    m = mmap.mmap(f.fileno(), 0, access=mmap.ACCESS_READ)
    h = struct.unpack(">25I", m[:100]); off = h[0] + h[19] * 12; bpl = h[12]
    def colours():
        seen = set()
        for y in range(wy, wy + wh, 8):
            row = m[off + y * bpl + wx * 4: off + y * bpl + (wx + ww) * 4]
            seen.update(row[i:i + 3] for i in range(0, len(row), 32))
        return len(seen)
    while colours() < 16 and time.perf_counter() - start < 30: time.sleep(0.002)
    drawn = time.perf_counter()
time.sleep(max(0, shown + 3 - time.perf_counter()))
rss = next(int(l.split()[1]) for l in open(f"/proc/{game.pid}/status") if l.startswith("VmRSS"))
game.kill(); game.wait()
print(f"{(shown - start) * 1000:.0f} {(drawn - start) * 1000:.0f} {rss // 1024}")
