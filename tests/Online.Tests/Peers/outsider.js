// Another program on the computer, which tries to get into the game's server with the reference Socket.IO client.
//   node outsider.js knock ENDPOINT TOKEN [ORIGIN]   prints "let in" or "refused"; once let in, "let go" when the server hangs up
//   node outsider.js flood ENDPOINT TOKEN COUNT      opens COUNT connections at once; prints how many were let in and refused
//   node outsider.js hold PORT COUNT SECONDS         holds COUNT half-sent requests to the loopback port, each opened again as soon
//                                                    as it is dropped; prints "holding" once all are open, and ends after SECONDS
import { connect as connectTcp } from "node:net";
import { io } from "socket.io-client";

const [mode, endpoint, token, extra] = process.argv.slice(2);
const connect = (origin) =>
  io(endpoint, {
    query: { token },
    transports: ["websocket"],
    reconnection: false,
    forceNew: true,
    timeout: 20000,
    extraHeaders: origin ? { Origin: origin } : {},
  });

// How one connection ends: "refused" before it is let in, else "let go" once the server hangs up.
const attempt = (origin, letIn = () => {}) =>
  new Promise((resolve) => {
    const socket = connect(origin);
    socket.once("connect_error", () => resolve("refused"));
    socket.once("conected", letIn);
    socket.once("disconnect", () => resolve("let go"));
  });

// A request that never ends its headers, which a server holds until its own time-out. Each of the COUNT places keeps one open;
// "holding" is told once each place has been let in at least once, so a port that opens only after the program starts is waited for.
const hold = (port, count, seconds) =>
  new Promise((resolve) => {
    const ending = Date.now() + seconds * 1000;
    const letInOnce = new Array(count).fill(false);
    let [opened, placesLetIn] = [0, 0];
    const openOne = (place) => {
      if (Date.now() >= ending) return;
      opened++;
      const socket = connectTcp({ host: "127.0.0.1", port });
      // A refused connection is tried again a little later, so that a closed port is not hammered.
      let again = 10;
      socket.on("connect", () => {
        socket.write(`GET /socket.io/?EIO=4&transport=websocket HTTP/1.1\r\nHost: 127.0.0.1:${port}\r\n`);
        if (letInOnce[place]) return;
        letInOnce[place] = true;
        if (++placesLetIn === count) console.log("holding");
      });
      socket.on("error", () => (again = 50));
      socket.on("close", () => setTimeout(() => openOne(place), again));
    };
    for (let place = 0; place < count; place++) openOne(place);
    setTimeout(() => resolve(opened), seconds * 1000);
  });

if (mode === "hold") {
  const [port, count, seconds] = [endpoint, token, extra].map(Number);
  console.log(`held for ${seconds} s, opened ${await hold(port, count, seconds)}`);
} else if (mode === "knock") {
  console.log(await attempt(extra, () => console.log("let in")));
} else {
  const started = Date.now();
  let letIn = 0;
  const ends = await Promise.all(Array.from({ length: Number(extra) }, () => attempt(undefined, () => letIn++)));
  const refused = ends.filter((end) => end === "refused").length;
  console.log(`let in ${letIn}, refused ${refused}, over in ${Math.round((Date.now() - started) / 1000)} s`);
}
process.exit();
